using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The contact reporter on a game's player piece: when another trigger starts touching the
/// piece's trigger, the stored callback hears the other object. Each game's piece derives from it.
/// </summary>
public abstract class ContactReporter : Component, ITriggerEnter2DHandler
{
    public Action<Node>? m_colliderEnter;

    public void SetColliderEnter(Action<Node>? callback) => m_colliderEnter = callback;

    public void OnTriggerEnter2D(BoxTrigger2D other) => m_colliderEnter?.Invoke(other.Node);
}
