namespace Spadetide.Engine;

/// <summary>The outside services that the host hands to an application, by interface.</summary>
public sealed class ServiceRegistry : IDisposable
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Registers the service, replacing an earlier one of the same type.</summary>
    public ServiceRegistry Add<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public void Dispose()
    {
        foreach (IDisposable service in services.Values.OfType<IDisposable>().Distinct())
            service.Dispose();
    }
}
