using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The busy overlay: a dimmed full-screen layer above everything with a turning ring of dots. While
/// it is shown it takes every tap (and the hub ignores the back key). It hides itself when
/// created; <see cref="Show"/> and <see cref="Hide"/> switch it on and off.
/// </summary>
public sealed class Indicator : Component
{
    /// <summary>Degrees a second the ring turns; on unscaled time, so it turns during a pause too.</summary>
    public const float TurnSpeed = 300f;

    static Indicator? _instance;

    static Indicator() => Game.OnReset(() => _instance = null);

    /// <summary>The ring that turns.</summary>
    public Node? m_ring;

    public static Indicator? Instance => _instance.IsAlive() ? _instance : null;

    protected override void Awake()
    {
        _instance = this;
        Node.SetActive(false);
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public bool IsActive() => Node.ActiveInHierarchy;

    protected override void Update()
    {
        if (m_ring.IsAlive()) m_ring!.LocalRotation -= TurnSpeed * Time.UnscaledDeltaTime;
    }
}
