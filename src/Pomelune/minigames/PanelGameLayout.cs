using Pomelune.Engine;

namespace Pomelune;

/// <summary>The game panel: one game holder per registry row under the hub's "PanelGame" node, and the <c>--open game:N</c> targets.</summary>
public static class PanelGameLayout
{
    /// <summary>The template path of a game screen.</summary>
    public const string TemplatePrefix = "Game/";

    static readonly Dictionary<int, GameEntry> standIns = new();

    static PanelGameLayout() => Game.OnReset(standIns.Clear);

    /// <summary>The row of game <paramref name="index"/>: a stand-in when one was given, else the registry's; null outside 0–29.</summary>
    public static GameEntry? Row(int index) =>
        standIns.TryGetValue(index, out var standIn) ? standIn : index >= 0 && index < GameRegistry.All.Count ? GameRegistry.All[index] : null;

    /// <summary>Registers the game screens' templates and <c>--open</c> targets.</summary>
    public static void Register()
    {
        foreach (var entry in GameRegistry.All) RegisterRow(entry);
    }

    /// <summary>
    /// Puts <paramref name="standIn"/> in place of the registry row at its index, until the next
    /// start-up; call it after the features registered and before the hub is filled.
    /// </summary>
    public static void UseStandIn(GameEntry standIn)
    {
        standIns[standIn.Index] = standIn;
        RegisterRow(standIn);
    }

    static void RegisterRow(GameEntry entry)
    {
        TemplateRegistry.Register(TemplatePrefix + entry.Index, entry.BuildScreen);
        OpenTargets.Register(entry.OpenName, hub => Open(hub, entry.Index));
        OpenTargets.Register("game:" + entry.Index, hub => Open(hub, entry.Index));
    }

    /// <summary>Builds the game panel's holders in the hub.</summary>
    public static void Fill(ObjectManager hub)
    {
        var panel = hub.m_panelMenu?.Find("PanelGame");
        if (panel == null) return;
        for (int index = 0; index < GameRegistry.All.Count; index++)
        {
            var entry = Row(index)!;
            var node = UiKit.Stretch(panel, entry.ClassName);
            node.SetActive(false);
            var holder = node.AddComponent<GameImage>();
            holder.prefabForLoad = TemplateRegistry.Load(TemplatePrefix + index);
            holder.m_spriteGame = UiKit.Sprite(entry.MenuPicture);
            holder.m_tutorial = entry.BuildHowToPlay();
            holder.m_scores = entry.Scores.ToList();
        }
        // The panel is built hidden with the menu, so it registers as the game starter here, not in its Awake.
        panel.AddComponent<PanelGame>().Provide<IGameStarter>();
    }

    /// <summary>The <c>--open</c> target: straight into the game, with its autoplayer under <c>--autoplay</c>.</summary>
    static void Open(ObjectManager hub, int index)
    {
        OpenTargets.Screen(hub, menu: true, character: false);
        var screen = PanelGame.Enter(index);
        if (screen == null)
        {
            Game.Log.Warning($"--open game:{index}: the game could not be shown");
            return;
        }
        if (Game.Options.AutoPlay && Row(index)?.AutoPlayer is { } autoPlayer) screen.Node.AddComponent(autoPlayer);
    }
}
