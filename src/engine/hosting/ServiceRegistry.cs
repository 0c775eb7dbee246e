namespace Menagerie.Engine;

/// <summary>What the device and the outside world offer the game, by interface. The composition root fills it.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, object> services = [];
    private readonly List<IDisposable> disposables = [];

    /// <summary>Offers a service, in place of any earlier one of the same type. It is disposed with the world.</summary>
    public T Set<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        if (service is IDisposable disposable && !disposables.Contains(disposable))
            disposables.Add(disposable);
        return service;
    }

    public T Get<T>() where T : class => services.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"No {typeof(T).Name} is offered.");

    /// <summary>Disposes the services, the last offered first.</summary>
    public void Dispose()
    {
        for (var i = disposables.Count - 1; i >= 0; i--)
            disposables[i].Dispose();
        disposables.Clear();
    }
}
