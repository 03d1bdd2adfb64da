using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// The player's rocket in the spaceship game: its picture, its engine flame and the burst of a
/// hit, with the animator that plays the burst. It reports the rocks that touch it.
/// </summary>
public sealed class SpaceShip : ContactReporter
{
    /// <summary>The animator state of a hit.</summary>
    public const string ExplosionState = "Explosion";

    public Node? m_spaceShip;
    public Node? m_spaceBoost;
    public Node? m_explosion;

    /// <summary>Ready to fly: the animation off, the rocket and its flame shown as drawn, the burst hidden.</summary>
    public void Init()
    {
        if (Node.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        if (m_spaceShip.IsAlive())
        {
            m_spaceShip!.SetActive(true);
            m_spaceShip.LocalScale = Vector3.One;
            m_spaceShip.LocalRotation = 0;
            if (m_spaceShip.GetComponent<Graphic>() is { } picture) picture.Alpha = 1;
        }
        if (m_spaceBoost.IsAlive()) m_spaceBoost!.SetActive(true);
        if (m_explosion.IsAlive()) m_explosion!.SetActive(false);
    }

    /// <summary>A hit: the flame goes out and the animator plays the burst over the rocket.</summary>
    public void Explosion()
    {
        if (m_spaceBoost.IsAlive()) m_spaceBoost!.SetActive(false);
        if (m_explosion.IsAlive()) m_explosion!.SetActive(true);
        if (Node.GetComponent<Animator>() is not { } animator) return;
        animator.Enabled = true;
        animator.Play(ExplosionState);
    }
}
