namespace Pomelune;

/// <summary>
/// The desktop's service start-up: there is nothing to install, so the dependencies are always
/// available; the remote configuration starts through <see cref="ConfigManager"/> (touching it
/// creates it), reading the address from the settings.
/// </summary>
public sealed class DesktopServiceStartUp : IServiceStartUp
{
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task InitConfigAsync() => ConfigManager.Instance.InitAsync();
}
