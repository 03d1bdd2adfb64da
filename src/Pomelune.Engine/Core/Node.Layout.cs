using System.Numerics;

namespace Pomelune.Engine;

/// <summary>
/// Rectangle layout of a node. Coordinates are reference pixels of the 720 × 1280 canvas with
/// y growing upwards ("canvas space", origin at the screen centre); world units are canvas pixels
/// divided by <see cref="PixelsPerUnit"/>. A child's rectangle is placed by its anchors inside the
/// parent's rectangle, its pivot sits at the anchored position, and it is then rotated and scaled
/// about the pivot. World values are cached and recomputed lazily after any change above them.
/// </summary>
public sealed partial class Node
{
    /// <summary>Reference pixels per world unit.</summary>
    public const float PixelsPerUnit = 100f;

    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition;
    float localZ;
    Vector2 sizeDelta;
    Vector3 localScale = Vector3.One;
    float localRotation;

    bool layoutDirty = true;
    Vector2 cachedSize;
    Vector2 cachedLocalPosition;
    Matrix3x2 cachedWorld;
    float cachedWorldRotation;
    Vector2 cachedLossyScale;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle (0,0 lower left; 1,1 upper right).</summary>
    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; MarkLayoutDirty(); } }

    /// <summary>The upper-right anchor, as a fraction of the parent's rectangle; equal to <see cref="AnchorMin"/> for a fixed-size node.</summary>
    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; MarkLayoutDirty(); } }

    /// <summary>Sets the lower-left and upper-right anchors together.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        anchorMin = min;
        anchorMax = max;
        MarkLayoutDirty();
    }

    /// <summary>The point of the node's own rectangle (as fractions of its size) that it is positioned, rotated and scaled about.</summary>
    public Vector2 Pivot { get => pivot; set { pivot = value; MarkLayoutDirty(); } }

    /// <summary>The pivot's offset from the anchor reference point, in reference pixels.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; MarkLayoutDirty(); } }

    /// <summary>The anchored position with the local depth as z.</summary>
    public Vector3 AnchoredPosition3D
    {
        get => new(anchoredPosition, localZ);
        set { anchoredPosition = new Vector2(value.X, value.Y); localZ = value.Z; MarkLayoutDirty(); }
    }

    /// <summary>The size beyond the span of the anchors, in reference pixels (the full size when the anchors meet).</summary>
    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; MarkLayoutDirty(); } }

    /// <summary>Local scale; a negative x mirrors the node horizontally.</summary>
    public Vector3 LocalScale { get => localScale; set { localScale = value; MarkLayoutDirty(); } }

    /// <summary>Rotation about the screen axis in degrees, counter-clockwise.</summary>
    public float LocalRotation { get => localRotation; set { localRotation = value; MarkLayoutDirty(); } }

    /// <summary>The lower-left corner's offset from the lower-left anchor, in reference pixels.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offsetMax = OffsetMax;
            sizeDelta = offsetMax - value;
            anchoredPosition = value + sizeDelta * pivot;
            MarkLayoutDirty();
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor, in reference pixels.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offsetMin = OffsetMin;
            sizeDelta = value - offsetMin;
            anchoredPosition = offsetMin + sizeDelta * pivot;
            MarkLayoutDirty();
        }
    }

    /// <summary>Makes the node fill its parent's rectangle with the given insets (reference pixels).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f, 0.5f);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        MarkLayoutDirty();
    }

    /// <summary>The node's rectangle size in its own (unscaled) reference pixels.</summary>
    public Vector2 RectSize
    {
        get { EnsureLayout(); return cachedSize; }
    }

    /// <summary>Sets the size delta so that the rectangle has <paramref name="size"/>, keeping the anchors.</summary>
    public void SetSize(Vector2 size)
    {
        var parentSize = parent?.RectSize ?? Vector2.Zero;
        SizeDelta = size - parentSize * (anchorMax - anchorMin);
    }

    /// <summary>The rectangle in the node's own space: the pivot is the origin.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = RectSize;
            return new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        }
    }

    /// <summary>The pivot's position in the parent's space, in reference pixels.</summary>
    public Vector3 LocalPosition
    {
        get { EnsureLayout(); return new Vector3(cachedLocalPosition, localZ); }
        set
        {
            EnsureLayout();
            anchoredPosition += new Vector2(value.X, value.Y) - cachedLocalPosition;
            localZ = value.Z;
            MarkLayoutDirty();
        }
    }

    /// <summary>The pivot's position in world units (canvas pixels / 100, origin at the screen centre).</summary>
    public Vector3 WorldPosition
    {
        get => new(CanvasPosition / PixelsPerUnit, WorldZ);
        set => CanvasPosition = new Vector2(value.X, value.Y) * PixelsPerUnit;
    }

    /// <summary>The pivot's position in canvas space (reference pixels, origin at the screen centre).</summary>
    public Vector2 CanvasPosition
    {
        get { EnsureLayout(); return cachedWorld.Translation; }
        set
        {
            var local = value;
            if (parent != null && Matrix3x2.Invert(parent.WorldMatrix, out var inverse))
            {
                local = Vector2.Transform(value, inverse);
            }
            LocalPosition = new Vector3(local, localZ);
        }
    }

    float WorldZ => localZ + (parent?.WorldZ ?? 0);

    /// <summary>Rotation in degrees relative to the canvas.</summary>
    public float WorldRotation
    {
        get { EnsureLayout(); return cachedWorldRotation; }
        set => LocalRotation = value - (parent?.WorldRotation ?? 0);
    }

    /// <summary>The product of the scales up the chain (rotation ignored).</summary>
    public Vector2 LossyScale
    {
        get { EnsureLayout(); return cachedLossyScale; }
    }

    /// <summary>Maps node-space reference pixels to canvas space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get { EnsureLayout(); return cachedWorld; }
    }

    /// <summary>The rectangle's corners in canvas space: lower left, upper left, upper right, lower right.</summary>
    public void GetCanvasCorners(Span<Vector2> corners)
    {
        var r = LocalRect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.YMin), m);
    }

    /// <summary>The axis-aligned box of the rectangle's corners in canvas space (a rotated or mirrored node's drawn extent).</summary>
    public Rect CanvasBounds
    {
        get
        {
            Span<Vector2> c = stackalloc Vector2[4];
            GetCanvasCorners(c);
            return Rect.FromMinMax(Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3])), Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3])));
        }
    }

    /// <summary>The rectangle's centre in canvas space.</summary>
    public Vector2 CanvasCenter => Vector2.Transform(LocalRect.Center, WorldMatrix);

    /// <summary>Converts a canvas-space point into this node's space (pivot at the origin); false when the node is degenerate (zero scale).</summary>
    public bool TryCanvasToLocal(Vector2 canvasPoint, out Vector2 local)
    {
        if (Matrix3x2.Invert(WorldMatrix, out var inverse))
        {
            local = Vector2.Transform(canvasPoint, inverse);
            return true;
        }
        local = default;
        return false;
    }

    /// <summary>True when a canvas-space point lies inside the node's (rotated, scaled) rectangle.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint) =>
        TryCanvasToLocal(canvasPoint, out var local) && LocalRect.Contains(local);

    internal void CopyLayoutFrom(Node source)
    {
        anchorMin = source.anchorMin;
        anchorMax = source.anchorMax;
        pivot = source.pivot;
        anchoredPosition = source.anchoredPosition;
        localZ = source.localZ;
        sizeDelta = source.sizeDelta;
        localScale = source.localScale;
        localRotation = source.localRotation;
        MarkLayoutDirty();
    }

    void MarkLayoutDirty()
    {
        if (layoutDirty) return;
        layoutDirty = true;
        foreach (var c in children) c.MarkLayoutDirty();
    }

    void EnsureLayout()
    {
        if (!layoutDirty) return;
        if (parent == null)
        {
            cachedSize = sizeDelta;
            cachedLocalPosition = anchoredPosition;
        }
        else
        {
            var parentSize = parent.RectSize;
            cachedSize = parentSize * (anchorMax - anchorMin) + sizeDelta;
            var parentMin = -parentSize * parent.pivot;
            cachedLocalPosition = parentMin + parentSize * (anchorMin + (anchorMax - anchorMin) * pivot) + anchoredPosition;
        }
        var local = Matrix3x2.CreateScale(localScale.X, localScale.Y)
                    * Matrix3x2.CreateRotation(localRotation * MathF.PI / 180f)
                    * Matrix3x2.CreateTranslation(cachedLocalPosition);
        if (parent == null)
        {
            cachedWorld = local;
            cachedWorldRotation = localRotation;
            cachedLossyScale = new Vector2(localScale.X, localScale.Y);
        }
        else
        {
            cachedWorld = local * parent.WorldMatrix;
            cachedWorldRotation = parent.WorldRotation + localRotation;
            cachedLossyScale = parent.LossyScale * new Vector2(localScale.X, localScale.Y);
        }
        layoutDirty = false;
    }

    readonly record struct WorldPose(Vector2 Position, float Z, float Rotation, Vector2 Scale);

    WorldPose CaptureWorldPose() => parent == null
        ? new WorldPose(new Vector2(LocalPosition.X, LocalPosition.Y), localZ, localRotation, new Vector2(localScale.X, localScale.Y))
        : new WorldPose(CanvasPosition, WorldZ, WorldRotation, LossyScale);

    void RestoreWorldPose(WorldPose pose)
    {
        var parentScale = parent?.LossyScale ?? Vector2.One;
        localScale = new Vector3(
            parentScale.X == 0 ? pose.Scale.X : pose.Scale.X / parentScale.X,
            parentScale.Y == 0 ? pose.Scale.Y : pose.Scale.Y / parentScale.Y,
            localScale.Z);
        localRotation = pose.Rotation - (parent?.WorldRotation ?? 0);
        localZ = pose.Z - (parent?.WorldZ ?? 0);
        MarkLayoutDirty();
        CanvasPosition = pose.Position;
    }
}
