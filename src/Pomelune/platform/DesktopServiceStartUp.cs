namespace Pomelune;

/// <summary>
/// The desktop's service start-up: there is nothing to install, so the dependencies are always
/// available. The remote configuration has nothing to start until its service exists; its
/// compiled-in defaults are in force.
/// </summary>
public sealed class DesktopServiceStartUp : IServiceStartUp
{
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task InitConfigAsync() => Task.CompletedTask;
}
