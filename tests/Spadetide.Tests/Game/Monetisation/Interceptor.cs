/*
 * Wraps a registered service in a proxy that hands calls of one named method to a delegate and
 * passes the rest to the service it replaced in the registry.
 */
using System.Reflection;

namespace Spadetide.Tests.Game.Monetisation;

/// <summary>Stands in front of a real service and answers one of its calls differently.</summary>
public class Interceptor : DispatchProxy
{
    private object? real;
    private string method = "";
    private Func<object?[], object?>? answer;

    public static void Replace<T>(ServiceRegistry services, string method, Func<object?[], object?> answer) where T : class
    {
        T service = Create<T, Interceptor>();
        var interceptor = (Interceptor)(object)service;
        (interceptor.real, interceptor.method, interceptor.answer) = (services.Get<T>(), method, answer);
        services.Add(service);
    }

    /// <summary>
    /// The match is by name alone, so overloads share one answer, and a null argument list reaches
    /// it as an empty one.
    /// </summary>
    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        targetMethod!.Name == method ? answer!(args ?? []) : targetMethod.Invoke(real, args);
}
