using System.Numerics;
using Pomelune.Engine;

namespace Pomelune;

/// <summary>The pieces the reward popups share: the glow with its turning burst, a balance bar, and a coin flight.</summary>
public static class RewardLayout
{
    /// <summary>The warm glow and, behind it, the turning burst of rays, centred at <paramref name="position"/>.</summary>
    public static void Glow(Node parent, Vector2 position, float size)
    {
        var burst = UiKit.Decoration(parent, "Burst", "ui_reward_burst", position, new Vector2(size));
        burst.Node.AddComponent<RewardSpin>();
        UiKit.Decoration(parent, "Glow", "ui_reward_glow", position, new Vector2(size * 0.8f));
    }

    /// <summary>A currency icon with its amount label to the right; the icon is where flights land.</summary>
    public static (Node Icon, Label Text) Amount(Node parent, string name, string sprite, Vector2 position, float fontSize = 40)
    {
        var bar = UiKit.Place(parent, name, position, new Vector2(230, 72));
        UiKit.Picture(bar, "ui_panel_cream", UiKit.Tone("cream"));
        var icon = UiKit.Decoration(bar, "Icon", sprite, new Vector2(-80, 0), new Vector2(64, 64), UiKit.Tone("yellow"));
        var text = UiKit.TextAt(bar, "Text", "0", fontSize, new Vector2(30, 0), new Vector2(150, 60));
        return (icon.Node, text);
    }

    /// <summary>A coin flight named <paramref name="name"/> for <paramref name="balance"/>, bursting from <paramref name="position"/>.</summary>
    public static CoinFlight Flight(Node parent, string name, string sprite, Balance balance, Vector2 position)
    {
        var node = UiKit.Place(parent, name, position, new Vector2(10, 10));
        var emitter = UiKit.Place(node, "Particles", Vector2.Zero, new Vector2(10, 10)).AddComponent<ParticleEmitter>();
        emitter.Sprite = UiKit.Sprite(sprite);
        emitter.Duration = 1f;
        emitter.Looping = false;
        emitter.PlayOnAwake = false;
        emitter.RateOverTime = 0;
        emitter.StartLifetime = 60f;
        emitter.StartSpeed = new FloatRange(180, 430);
        emitter.StartSize = new FloatRange(46, 62);
        emitter.Gravity = new Vector2(0, -520);
        emitter.SimulationSpace = ParticleSimulationSpace.World;
        var flight = node.AddComponent<CoinFlight>();
        flight.m_particleSystem = emitter;
        flight.m_balance = balance;
        return flight;
    }
}
