using System.Globalization;
using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>
/// One currency's coin flight in a reward popup. The amount is already in the store when the flight
/// is given it; the flight only shows it arriving: a burst of up to <see cref="MaxParticles"/> coins
/// from the popup, a swirl along cubic Bézier paths to the end point, and on each landing a tick and
/// a bump of the label, which counts up by the particle's share. The label always shows the stored
/// balance less what is still in the air, refreshed through <see cref="GameData.BalanceChanged"/>, so
/// a write from elsewhere during the flight shows at once and the label ends on the stored value.
/// </summary>
public sealed class CoinFlight : Component
{
    /// <summary>The most particles one currency flies.</summary>
    public const int MaxParticles = 20;

    /// <summary>Seconds between two steps along the paths.</summary>
    public const float StepSeconds = 0.01f;

    /// <summary>Path points per canvas pixel of distance: 0.125 × 50 per world unit.</summary>
    const float PointsPerPixel = 0.125f * 50f / Node.PixelsPerUnit;

    /// <summary>Sideways and downward pull of the two control points, in canvas pixels.</summary>
    const float Swing = 1.5f * Node.PixelsPerUnit;

    public ParticleEmitter? m_particleSystem;
    public Node? m_endPoint;
    public Label? m_text;
    public Balance m_balance;

    [NotCopied] Particle[] m_particles = Array.Empty<Particle>();
    [NotCopied] Vector2[][] m_wayPoints = Array.Empty<Vector2[]>();
    [NotCopied] int m_capacity;
    [NotCopied] int m_eachCount;
    [NotCopied] int m_pending;
    [NotCopied] bool m_flying;
    [NotCopied] Tween? m_bump;

    /// <summary>True once the flight has landed (or had nothing to fly).</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Particles that have landed so far.</summary>
    public int Arrivals { get; private set; }

    /// <summary>The capacity: how many particles the flight bursts.</summary>
    public int Capacity => m_capacity;

    /// <summary>Runs once, when the flight has landed.</summary>
    public event Action? Finished;

    /// <summary>The coins one arriving particle shows: amount / 20 for 20 or more, else 1.</summary>
    public static int ShareOf(int amount) => amount >= MaxParticles ? amount / MaxParticles : 1;

    /// <summary>Point at <paramref name="t"/> of the cubic Bézier curve from <paramref name="s"/> to <paramref name="e"/> with control points <paramref name="st"/> and <paramref name="et"/>.</summary>
    public static Vector2 Bezier3(Vector2 s, Vector2 st, Vector2 et, Vector2 e, float t)
    {
        float u = 1 - t;
        return u * u * u * s + 3 * u * u * t * st + 3 * u * t * t * et + t * t * t * e;
    }

    /// <summary>The path from <paramref name="from"/> to <paramref name="to"/>: its points for j = 1 … n, the last on <paramref name="to"/>.</summary>
    public static Vector2[] PathBetween(Vector2 from, Vector2 to)
    {
        int n = (int)(Vector2.Distance(from, to) * PointsPerPixel);
        float h = from.X > to.X ? Swing : -Swing;
        var st = new Vector2(from.X + h, from.Y - Swing);
        var et = new Vector2(to.X + h, to.Y - Swing);
        var points = new Vector2[n];
        for (int j = 1; j <= n; j++) points[j - 1] = Bezier3(from, st, et, to, (float)j / n);
        return points;
    }

    /// <summary>Points the flight at <paramref name="text"/> and <paramref name="endPoint"/> and adds <paramref name="amount"/> coins to it.</summary>
    public void Aim(Label? text, Node? endPoint, int amount)
    {
        m_text = text;
        m_endPoint = endPoint;
        Add(amount);
    }

    /// <summary>
    /// Adds <paramref name="amount"/> (already credited) to what the flight shows. The first positive
    /// amount sets the particles and their share; an amount given while the particles fly lands with
    /// the flight's last step. A flight with nothing to show hides its particles.
    /// </summary>
    public void Add(int amount)
    {
        if (amount <= 0)
        {
            if (m_capacity == 0 && m_particleSystem != null) m_particleSystem.Node.SetActive(false);
            return;
        }
        m_pending += amount;
        if (m_capacity == 0 && !m_flying)
        {
            m_capacity = Math.Min(amount, MaxParticles);
            m_eachCount = ShareOf(amount);
            m_particleSystem?.Node.SetActive(true);
        }
        if (IsFinished) Land();
        ShowBalance(m_balance);
    }

    /// <summary>Bursts the particles and starts the flight; a flight with nothing to show finishes at once.</summary>
    public void Begin()
    {
        if (m_capacity == 0 || m_particleSystem == null) { Land(); return; }
        m_flying = true;
        m_particleSystem.MaxParticles = m_capacity;
        m_particleSystem.Emit(m_capacity);
        StartRoutine(coParticleMoving());
    }

    protected override void OnEnable() => GameData.Instance.BalanceChanged += ShowBalance;

    protected override void OnDisable() => GameData.Instance.BalanceChanged -= ShowBalance;

    System.Collections.IEnumerator coParticleMoving()
    {
        var emitter = m_particleSystem!;
        for (float t = 0; t < emitter.Duration / 2; t += Time.UnscaledDeltaTime) yield return null;

        m_particles = emitter.GetParticles();
        emitter.Clear(false);
        emitter.Gravity = Vector2.Zero;
        var end = emitter.CanvasToSimulation(m_endPoint?.CanvasCenter ?? emitter.Node.CanvasCenter);
        m_wayPoints = new Vector2[m_particles.Length][];
        int longest = 0;
        for (int i = 0; i < m_particles.Length; i++)
        {
            m_particles[i].Velocity = Vector2.Zero;
            m_wayPoints[i] = PathBetween(m_particles[i].Position, end);
            longest = Math.Max(longest, m_wayPoints[i].Length);
        }
        emitter.SetParticles(m_particles);

        var live = new Particle[m_particles.Length];
        float clock = 0;
        for (int k = 0; k < longest;)
        {
            yield return null;
            for (clock += Time.UnscaledDeltaTime; clock >= StepSeconds && k < longest; clock -= StepSeconds, k++)
            {
                int alive = 0;
                for (int i = 0; i < m_particles.Length; i++)
                {
                    var path = m_wayPoints[i];
                    if (k >= path.Length) continue;
                    m_particles[i].Position = path[k];
                    live[alive++] = m_particles[i];
                    if (k == path.Length - 1) Arrive();
                }
                emitter.SetParticles(live.AsSpan(0, alive));
            }
        }
        m_flying = false;
        Land();
    }

    void Arrive()
    {
        Arrivals++;
        m_pending = Math.Max(0, m_pending - m_eachCount);
        ShowBalance(m_balance);
        if (m_text != null)
        {
            m_bump?.Kill(true);
            m_bump = m_text.Node.PunchScale(new Vector3(0.25f), 0.2f, 4);
        }
        FxManager.Instance.PlayFx(FxManager.Instance.m_freeCoin, 1, 0);
    }

    /// <summary>Shows the rest at once, hides the particles and reports the flight finished (once).</summary>
    void Land()
    {
        if (m_flying) return;
        m_pending = 0;
        ShowBalance(m_balance);
        m_particleSystem?.Node.SetActive(false);
        if (IsFinished) return;
        IsFinished = true;
        Finished?.Invoke();
    }

    void ShowBalance(Balance changed)
    {
        if (changed != m_balance || m_text is not { IsDestroyed: false }) return;
        var data = GameData.Instance;
        int stored = m_balance == Balance.Coins ? data.CoinCount : data.SpecialCoinCount;
        m_text.Text = (stored - m_pending).ToString(CultureInfo.InvariantCulture);
    }
}
