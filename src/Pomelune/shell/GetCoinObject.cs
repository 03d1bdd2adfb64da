using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The room's flying coin, made by the room's coin drop: its particle falls onto the hub's coin
/// floor (<see cref="ObjectManager.m_coinCollision"/>). When the effect has stopped, the object
/// moves to where the coin landed and calls back, once.
/// </summary>
public sealed class GetCoinObject : Component
{
    public ParticleEmitter? m_particleCoin;

    /// <summary>The coin particle's last position on the canvas (reference pixels).</summary>
    public Vector3 m_lastPos;

    /// <summary>The coin has landed.</summary>
    public bool m_isGetLastPos;

    public Action? m_callback;

    [NotCopied] readonly Particle[] m_particles = new Particle[1];

    public void SetCallback(Action? callback) => m_callback = callback;

    protected override void Start()
    {
        if (m_particleCoin is { IsDestroyed: false } coin && ObjectManager.Instance?.m_coinCollision is { } floor) coin.CollisionPlane = floor;
    }

    protected override void LateUpdate()
    {
        if (m_isGetLastPos || m_particleCoin is not { IsDestroyed: false } coin) return;
        if (coin.IsAlive(withChildren: false))
        {
            if (coin.GetParticles(m_particles) > 0) m_lastPos = new Vector3(coin.SimulationToCanvas(m_particles[0].Position), 0);
            return;
        }
        Node.CanvasPosition = new Vector2(m_lastPos.X, m_lastPos.Y);
        Node.LocalPosition = Node.LocalPosition with { Z = 90 };
        m_isGetLastPos = true;
        m_callback?.Invoke();
    }
}
