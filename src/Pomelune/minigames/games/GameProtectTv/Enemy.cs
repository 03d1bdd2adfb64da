using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// One thief of the TV game: its running picture, its knocked-out picture and the lane it runs up
/// (0 left, 1 centre, 2 right). The game moves it; it only changes its look when it is hit.
/// </summary>
public sealed class Enemy : Component
{
    public Node? m_normal;
    public Node? m_out;
    /// <summary>The thief's lane: 0 left, 1 centre, 2 right.</summary>
    public int m_enemyIndex;

    /// <summary>Knocked out: the dizzy picture instead of the running one.</summary>
    public void EnemyOut()
    {
        if (m_out.IsAlive()) m_out!.SetActive(true);
        if (m_normal.IsAlive()) m_normal!.SetActive(false);
    }
}
