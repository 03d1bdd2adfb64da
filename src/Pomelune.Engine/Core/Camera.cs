using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Maps between the three spaces the game uses. Screen: window pixels, origin at the lower-left
/// corner, y up. Canvas: reference pixels of the 720 × 1280 canvas, origin at its centre, scaled
/// to fit the window and letterboxed. World: canvas pixels / 100.
/// </summary>
public sealed class Camera
{
    /// <summary>Maps a canvas of <paramref name="referenceSize"/> reference pixels into a window of <paramref name="windowSize"/> pixels.</summary>
    public Camera(Vector2 referenceSize, Vector2 windowSize)
    {
        ReferenceSize = referenceSize;
        WindowSize = windowSize;
    }

    /// <summary>The canvas size in reference pixels (720 × 1280).</summary>
    public Vector2 ReferenceSize { get; }

    /// <summary>The window's drawable size in pixels.</summary>
    public Vector2 WindowSize { get; set; }

    /// <summary>The screen's dots per inch, as reported by the backend (96 when unknown).</summary>
    public float Dpi { get; set; } = 96f;

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale => MathF.Min(WindowSize.X / ReferenceSize.X, WindowSize.Y / ReferenceSize.Y);

    /// <summary>The canvas's lower-left corner in window pixels (the letterbox margin).</summary>
    public Vector2 Offset => (WindowSize - ReferenceSize * Scale) / 2f;

    /// <summary>The canvas area of the window, in screen pixels.</summary>
    public Rect Viewport => new(Offset.X, Offset.Y, ReferenceSize.X * Scale, ReferenceSize.Y * Scale);

    /// <summary>Window pixels (origin lower left) to reference pixels (origin at the canvas centre); points in the letterbox fall outside the canvas.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => (screen - Offset) / Scale - ReferenceSize / 2f;

    /// <summary>Reference pixels (origin at the canvas centre) to window pixels (origin lower left).</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) => (canvas + ReferenceSize / 2f) * Scale + Offset;

    /// <summary>Screen pixels to world units (z = 0).</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => new(ScreenToCanvas(screen) / Node.PixelsPerUnit, 0);

    /// <summary>World units to window pixels; z is ignored.</summary>
    public Vector2 WorldToScreen(Vector3 world) => CanvasToScreen(new Vector2(world.X, world.Y) * Node.PixelsPerUnit);

    /// <summary>Converts a screen point into <paramref name="node"/>'s own space (pivot at the origin).</summary>
    public bool ScreenToLocal(Node node, Vector2 screen, out Vector2 local) =>
        node.TryCanvasToLocal(ScreenToCanvas(screen), out local);

    /// <summary>
    /// The anchored position that puts <paramref name="node"/>'s pivot under a screen point, for
    /// dragging a node with the pointer.
    /// </summary>
    public Vector2 ScreenToAnchored(Node node, Vector2 screen)
    {
        var canvas = ScreenToCanvas(screen);
        var local = node.Parent != null && node.Parent.TryCanvasToLocal(canvas, out var p) ? p : canvas;
        return node.AnchoredPosition + local - new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
    }

    /// <summary>Converts a length in centimetres to screen pixels at the current dots per inch.</summary>
    public float CentimetresToPixels(float cm) => cm / 2.54f * Dpi;
}
