using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pomelune.Engine;

/// <summary>
/// Sends quads to raylib's batcher. Consecutive quads from one texture page go in one draw call, so
/// the number of texture switches, not of quads, sets the cost on software GL. Flat-colour quads use
/// the white block of whatever page is bound, so they never switch. Quads outside the clip are
/// culled on the CPU; clips become GL scissor boxes. Colours are premultiplied to match the pages.
/// Must be used on the GL thread between <see cref="Begin"/> and <see cref="End"/>. A context that
/// keeps layers shows <see cref="LayerCache"/> nodes from <see cref="LayerTextures"/>.
/// </summary>
internal sealed class RaylibDrawContext : IDrawContext, ILayerCachingContext
{
    readonly TexturePageCache pages;
    readonly SpriteTextures sprites;
    readonly FontLibrary fonts;
    readonly TextLayoutCache layouts;
    ScreenMapping map;
    readonly ClipStack clip = new(default);
    PixelRect scissor;
    long frame;
    uint texture;
    bool open;
    TextureRegion? white;
    RenderStats stats;
    readonly bool keepsLayers;
    readonly Dictionary<Node, LayerTextures> layers = new(ReferenceEqualityComparer.Instance);
    readonly List<Node> unusedLayers = new();
    readonly Action<RenderTexture2D, int, int> renderLayerRange;
    List<DrawCommand>? layerCommands;
    RenderTexture2D outerTarget;
    (int W, int H) targetPixels;
    long pass;

    public RaylibDrawContext(TexturePageCache pages, SpriteTextures sprites, FontLibrary fonts, TextLayoutCache layouts, bool keepsLayers = false)
    {
        this.pages = pages;
        this.sprites = sprites;
        this.fonts = fonts;
        this.layouts = layouts;
        this.keepsLayers = keepsLayers;
        renderLayerRange = RenderLayerRange;
    }

    public RenderStats Stats => stats;

    /// <summary>
    /// Starts a pass into a target of <paramref name="targetSize"/> pixels, clipped to the canvas:
    /// <paramref name="outer"/> is the render texture the pass draws into, or none for the window.
    /// </summary>
    public void Begin(Camera camera, Vector2 targetSize, long frameNumber, RenderTexture2D outer = default)
    {
        outerTarget = outer;
        targetPixels = (Math.Max(1, (int)MathF.Round(targetSize.X)), Math.Max(1, (int)MathF.Round(targetSize.Y)));
        pass++;
        map = new ScreenMapping(camera, targetSize);
        clip.Reset(new Rect(-camera.ReferenceSize.X / 2, -camera.ReferenceSize.Y / 2, camera.ReferenceSize.X, camera.ReferenceSize.Y));
        frame = frameNumber;
        stats = default;
        texture = 0;
        open = false;
        white = null;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling(); // mirrored nodes flip the winding
        scissor = new PixelRect(-1, -1, -1, -1);
        ApplyScissor();
    }

    public void End()
    {
        Flush();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        ReleaseLayers(onlyUnused: true);
    }

    /// <summary>Frees the textures of the kept layers: all of them, or those the last pass did not show.</summary>
    public void ReleaseLayers(bool onlyUnused = false)
    {
        foreach (var (node, layer) in layers)
        {
            if (!onlyUnused || layer.LastPass != pass) unusedLayers.Add(node);
        }
        foreach (var node in unusedLayers)
        {
            layers[node].Dispose();
            layers.Remove(node);
        }
        unusedLayers.Clear();
    }

    public void DrawLayer(Node layer, List<DrawCommand> commands)
    {
        if (!keepsLayers)
        {
            DrawRecorder.Replay(commands, 0, commands.Count, this);
            return;
        }
        if (!layers.TryGetValue(layer, out var kept)) layers[layer] = kept = new LayerTextures();
        kept.LastPass = pass;
        // Every sprite is asked for as a full redraw would, so pictures stay fresh in the pages and missing ones start drawing.
        foreach (ref readonly var c in CollectionsMarshal.AsSpan(commands))
        {
            if (c.Kind == DrawCommandKind.Quad && c.Sprite != null) RegionFor(c.Sprite, c.Quad);
        }
        layerCommands = commands;
        var (liveStart, liveEnd, redrawn) = kept.Update(commands, targetPixels, sprites.Generation, renderLayerRange);
        layerCommands = null;
        if (redrawn) stats.LayersRedrawn++;
        else stats.LayersReused++;
        if (liveStart > 0) DrawTarget(kept.Below);
        DrawRecorder.Replay(commands, liveStart, liveEnd, this);
        if (liveEnd < commands.Count) DrawTarget(kept.Above);
    }

    // Draws calls of the layer being shown into a cleared texture of the pass's size, then returns to the pass's target.
    void RenderLayerRange(RenderTexture2D into, int from, int to)
    {
        Flush();
        Raylib.BeginTextureMode(into);
        Rlgl.DisableScissorTest(); // a clear honours the scissor box
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        scissor = new PixelRect(-1, -1, -1, -1);
        ApplyScissor();
        DrawRecorder.Replay(layerCommands!, from, to, this);
        Flush();
        Raylib.EndTextureMode();
        if (outerTarget.Id != 0) Raylib.BeginTextureMode(outerTarget);
        scissor = new PixelRect(-1, -1, -1, -1);
        ApplyScissor();
    }

    // A kept texture covers the whole target pixel for pixel; textures are stored bottom row first.
    void DrawTarget(RenderTexture2D kept)
    {
        if (kept.Id == 0) return;
        uint id = kept.Texture.Id;
        if (id != texture || !open)
        {
            if (open) Rlgl.End();
            Rlgl.SetTexture(id);
            Rlgl.Begin(DrawMode.Quads);
            open = true;
            if (id != texture) stats.TextureSwitches++;
            texture = id;
        }
        float w = targetPixels.W, h = targetPixels.H;
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0, 1);
        Rlgl.Vertex2f(0, 0);
        Rlgl.TexCoord2f(0, 0);
        Rlgl.Vertex2f(0, h);
        Rlgl.TexCoord2f(1, 0);
        Rlgl.Vertex2f(w, h);
        Rlgl.TexCoord2f(1, 1);
        Rlgl.Vertex2f(w, 0);
        stats.Quads++;
    }

    public void DrawQuad(Sprite? sprite, in Quad quad, Color color)
    {
        if (sprite == null)
        {
            var w = WhiteBlock();
            var uv = (w.UvMin + w.UvMax) / 2f;
            Emit(w.TextureId, quad, uv, uv, color);
            return;
        }
        var region = RegionFor(sprite, quad);
        if (region == null) return;
        if (region.VisibleMin == Vector2.Zero && region.VisibleMax == Vector2.One)
        {
            Emit(region.TextureId, quad, region.UvMin, region.UvMax, color);
            return;
        }
        if (ImageGeometry.TrimToVisible(quad, region.VisibleMin, region.VisibleMax, out var trimmed)) Emit(region.TextureId, trimmed, region.UvMin, region.UvMax, color);
    }

    // A quad showing the whole picture much smaller than it is made (a thumbnail) is drawn from a
    // picture made at about its shown size; parts of a picture (nine-slice cells, tiles) use the full one.
    TextureRegion? RegionFor(Sprite sprite, in Quad q)
    {
        int level = 0;
        if (q.Uv1 == Vector2.Zero && q.Uv3 == Vector2.One)
        {
            float shown = MathF.Max(Vector2.Distance(q.P1, q.P2) / sprite.Width, Vector2.Distance(q.P1, q.P0) / sprite.Height) * map.Scale;
            level = SpriteTextures.LevelFor(shown, sprites.Scale);
        }
        return sprites.Get(sprite, frame, level);
    }

    public void DrawText(in TextDrawRequest r)
    {
        var entry = layouts.Get(r, fonts, frame);
        var layout = entry.Layout;
        if (layout.Glyphs.Count == 0) return;
        var m = r.Transform;
        if (!clip.MayShow(Quad.FromRect(TextReach(layout, r), m, Vector2.Zero, Vector2.One)))
        {
            stats.Culled += layout.Glyphs.Count;
            return;
        }
        float scale = MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21)) * map.Scale;
        int bucket = FontLibrary.BucketFor(layout.FontSize * scale);
        var glyphs = entry.Glyphs = Resolve(layout, entry.Glyphs, entry.Bucket == bucket, r.Bold, bucket, 0);
        entry.Bucket = bucket;
        if (r.ShadowColor.A > 0 && r.ShadowOffset != Vector2.Zero) DrawGlyphs(layout, glyphs, m, r.ShadowOffset, r.ShadowColor);
        if (r.OutlineColor.A > 0 && r.OutlineWidth > 0)
        {
            int outline = FontLibrary.OutlineHalfPixels(r.OutlineWidth, layout.FontSize, bucket);
            var grown = entry.OutlineGlyphs = Resolve(layout, entry.OutlineGlyphs, entry.OutlineBucket == bucket && entry.Outline == outline, r.Bold, bucket, outline);
            entry.OutlineBucket = bucket;
            entry.Outline = outline;
            DrawGlyphs(layout, grown, m, Vector2.Zero, r.OutlineColor);
        }
        DrawGlyphs(layout, glyphs, m, Vector2.Zero, r.Color);
    }

    // Where a text's pixels can reach: its lines, half an em more for what strays past the em
    // boxes, and its outline and shadow.
    static Rect TextReach(TextLayout layout, in TextDrawRequest r)
    {
        var box = layout.LinesBox;
        float pad = layout.FontSize / 2f + MathF.Max(0f, r.OutlineWidth) + MathF.Max(MathF.Abs(r.ShadowOffset.X), MathF.Abs(r.ShadowOffset.Y));
        return new Rect(box.X - pad, box.Y - pad, box.Width + 2 * pad, box.Height + 2 * pad);
    }

    public void PushClip(Rect canvasRect)
    {
        clip.Push(canvasRect);
        ApplyScissor();
    }

    public void PopClip()
    {
        if (clip.Pop()) ApplyScissor();
    }

    // The glyphs of a layout at a bucket (grown by outline half pixels when above 0): the ones kept
    // from an earlier frame while they match and are all still in the pages, else looked up afresh.
    GlyphEntry[] Resolve(TextLayout layout, GlyphEntry[]? kept, bool keptMatches, bool bold, int bucket, int outline)
    {
        var laid = layout.Glyphs;
        bool valid = kept != null && keptMatches;
        if (valid)
        {
            foreach (var g in kept!)
            {
                if (g.Region == null) continue;
                if (g.Region.IsReleased) { valid = false; break; }
                TexturePageCache.Touch(g.Region, frame);
            }
        }
        if (valid) return kept!;
        fonts.PrepareGlyphs(laid, bold, bucket, frame, outline);
        var glyphs = new GlyphEntry[laid.Count];
        for (int i = 0; i < glyphs.Length; i++) glyphs[i] = fonts.Glyph(laid[i].Codepoint, bold, bucket, frame, outline);
        return glyphs;
    }

    void DrawGlyphs(TextLayout layout, GlyphEntry[] glyphs, Matrix3x2 m, Vector2 offset, Color color)
    {
        var laid = layout.Glyphs;
        for (int i = 0; i < glyphs.Length; i++)
        {
            var e = glyphs[i];
            if (e.Region == null) continue;
            float s = layout.FontSize / e.EmPixels;
            var g = laid[i];
            float left = g.X + e.OffsetX * s + offset.X, top = g.Top - e.OffsetY * s + offset.Y;
            var rect = new Rect(left, top - e.Height * s, e.Width * s, e.Height * s);
            Emit(e.Region.TextureId, Quad.FromRect(rect, m, Vector2.Zero, Vector2.One), e.Region.UvMin, e.Region.UvMax, color);
        }
    }

    TextureRegion WhiteBlock()
    {
        if (white is { IsReleased: false } && (texture == 0 || white.TextureId == texture)) return white;
        white = (texture != 0 ? pages.WhiteOf(texture) : null) ?? pages.DefaultWhite;
        return white;
    }

    // Texture coordinates of the quad (fractions of the picture) are mapped into the region uvMin–uvMax.
    void Emit(uint textureId, in Quad q, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        if (!clip.MayShow(q))
        {
            stats.Culled++;
            return;
        }
        if (textureId != texture || !open)
        {
            if (open) Rlgl.End();
            Rlgl.SetTexture(textureId);
            Rlgl.Begin(DrawMode.Quads);
            open = true;
            if (textureId != texture) stats.TextureSwitches++;
            texture = textureId;
        }
        float a = Math.Clamp(color.A, 0f, 1f);
        Rlgl.Color4ub(Byte(color.R * a), Byte(color.G * a), Byte(color.B * a), Byte(a));
        var span = uvMax - uvMin;
        Vertex(q.P0, uvMin + q.Uv0 * span);
        Vertex(q.P1, uvMin + q.Uv1 * span);
        Vertex(q.P2, uvMin + q.Uv2 * span);
        Vertex(q.P3, uvMin + q.Uv3 * span);
        stats.Quads++;
    }

    void Vertex(Vector2 canvas, Vector2 uv)
    {
        var p = map.ToDrawing(canvas);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    static byte Byte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    void ApplyScissor()
    {
        var box = map.ToScissor(clip.Current);
        if (box == scissor) return;
        Flush();
        scissor = box;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(box.X, box.Y, box.Width, box.Height);
        stats.ClipChanges++;
    }

    void Flush()
    {
        if (open) Rlgl.End();
        open = false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        texture = 0;
    }
}
