using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The part of the screen free of notches and system bars, in screen pixels (origin lower left).</summary>
public interface ISafeArea
{
    Rect SafeArea { get; }
}

/// <summary>
/// Keeps a full-screen panel's chosen edges inside the screen's safe area. It acts only when the
/// safe area starts above the bottom of the screen. A desktop window has no such area service,
/// so its safe area is the whole window and panels are left as they are.
/// </summary>
public sealed class TNSafeAreaUI : Component
{
    /// <summary>Keep the upper edge inside the safe area.</summary>
    public bool top;

    /// <summary>Keep the lower edge inside the safe area.</summary>
    public bool bottom;

    protected override void Awake()
    {
        var host = RequireHost();
        var screen = host.Camera.WindowSize;
        var safe = host.Services.Get<ISafeArea>()?.SafeArea ?? new Rect(0, 0, screen.X, screen.Y);
        if (safe.YMin == 0 || screen.X <= 0 || screen.Y <= 0) return;
        if (top) Node.AnchorMax = new Vector2(safe.XMax / screen.X, safe.YMax / screen.Y);
        if (bottom) Node.AnchorMin = new Vector2(safe.XMin / screen.X, safe.YMin / screen.Y);
    }
}
