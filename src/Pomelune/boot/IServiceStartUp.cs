namespace Pomelune;

/// <summary>The outcome of the services' dependency check.</summary>
public enum DependencyStatus { Available, UnavailableMissing, UnavailableUpdating, UnavailableOther }

/// <summary>
/// The asynchronous service start-up that the boot waits for: the dependency check of the
/// analytics and remote-configuration services, then the remote configuration's start. Both
/// tasks resume on the main thread (the boot runs them through <see cref="TNTaskPump"/>).
/// </summary>
public interface IServiceStartUp
{
    /// <summary>Checks, and where it can repairs, what the services need on this machine.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Starts the remote configuration.</summary>
    Task InitConfigAsync();
}
