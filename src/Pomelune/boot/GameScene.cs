using Pomelune.Engine;

namespace Pomelune;

/// <summary>The game scene "SceneGame", where the hub lives. Until the hub fills it, it holds only its background.</summary>
public static class GameScene
{
    public const string Name = "SceneGame";

    public static void Build(Scene scene) =>
        UiKit.Stretch(scene.Root, "Background").AddComponent<Image>().Color = Color.FromBytes(255, 244, 224);
}
