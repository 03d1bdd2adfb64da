using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The contact reporter on the acorn game's squirrel: when another trigger starts touching the
/// squirrel's trigger, the stored callback hears the other object.
/// </summary>
public sealed class Squirrel : Component, ITriggerEnter2DHandler
{
    public Action<Node>? m_colliderEnter;

    public void SetColliderEnter(Action<Node>? callback) => m_colliderEnter = callback;

    public void OnTriggerEnter2D(BoxTrigger2D other) => m_colliderEnter?.Invoke(other.Node);
}
