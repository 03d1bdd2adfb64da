using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The contact reporter on the hurdle runner's feet: when another trigger starts or stops
/// touching the feet's trigger, the stored callbacks hear the other object.
/// </summary>
public sealed class HurdleRunner : Component, ITriggerEnter2DHandler, ITriggerExit2DHandler
{
    public Action<Node>? m_colliderEnter;
    public Action<Node>? m_colliderExit;

    public void SetColliderEnter(Action<Node>? colliderEnter) => m_colliderEnter = colliderEnter;

    public void SetColliderExit(Action<Node>? colliderExit) => m_colliderExit = colliderExit;

    public void OnTriggerEnter2D(BoxTrigger2D other) => m_colliderEnter?.Invoke(other.Node);

    public void OnTriggerExit2D(BoxTrigger2D other) => m_colliderExit?.Invoke(other.Node);
}
