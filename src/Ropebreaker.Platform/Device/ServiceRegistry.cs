namespace Ropebreaker.Platform;

/// <summary>Device services by their interface type, given to the engine by the host.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = [];

    public ServiceRegistry Add<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        services[typeof(T)] = service;
        return this;
    }

    /// <summary>The service registered as <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">None was registered.</exception>
    public T Get<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"No {typeof(T).Name} service was registered with the engine.");

    public T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service : null;
}
