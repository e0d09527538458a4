using System.Reflection;

namespace Spadetide.Testing;

/// <summary>Stands in front of a real service and answers some of its calls differently.</summary>
public class Interceptor : DispatchProxy
{
    private object? real;
    private Func<string, bool>? intercepts;
    private Func<object?[], object?>? answer;

    public static void Replace<T>(ServiceRegistry services, string method, Func<object?[], object?> answer) where T : class =>
        Replace<T>(services, called => called == method, answer);

    /// <param name="intercepts">Is asked at every call, with the method's name.</param>
    public static void Replace<T>(ServiceRegistry services, Func<string, bool> intercepts, Func<object?[], object?> answer)
        where T : class
    {
        T service = Create<T, Interceptor>();
        var interceptor = (Interceptor)(object)service;
        (interceptor.real, interceptor.intercepts, interceptor.answer) = (services.Get<T>(), intercepts, answer);
        services.Add(service);
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
        intercepts!(targetMethod!.Name) ? answer!(args ?? []) : targetMethod.Invoke(real, args);
}
