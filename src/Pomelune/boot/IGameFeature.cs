namespace Pomelune;

/// <summary>
/// One part of the game (the shell, the room, the character screen, and later the mini-games,
/// progression and services) as the start-up path sees it. Each feature folder has one class
/// implementing it; <see cref="GameFeatures"/> finds them all, so a new feature plugs in from its
/// own folder and nothing else lists it.
/// </summary>
public interface IGameFeature
{
    /// <summary>Where the feature comes in the start-up order; lower first. The hub's panels are filled in this order too.</summary>
    int Order { get; }

    /// <summary>
    /// Registers the feature's popup templates (<see cref="PopupController.RegisterTemplate"/>), its
    /// <c>--open</c> targets (<see cref="OpenTargets.Register"/>) and its service templates. Runs
    /// once per host, before the game scene is built; it must not need a running scene.
    /// </summary>
    void Register();

    /// <summary>Fills the feature's part of the hub while the game scene is built, one loading stage per feature.</summary>
    void FillHub(ObjectManager hub)
    {
    }
}
