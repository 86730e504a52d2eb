using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using Xunit.Sdk;

namespace Tests;

/// <summary>
/// Runs a test's body against freshly loaded copies of our assemblies, so that every static starts anew and tests can run side
/// by side. Two runs on one data folder are a real restart. An error that the body logs and does not claim through
/// <see cref="Logged"/> fails the test.
/// </summary>
public static class Isolated
{
    public static bool IsInside => typeof(Isolated).Assembly.IsCollectible;

    /// <summary>The body works on copies of what it captures: assigning to a captured variable changes nothing outside.</summary>
    public static void Run(Action body) => Run<object?>((Delegate)body);

    /// <summary>Answers a copy of the body's result, for example to compare it after a restart.</summary>
    public static T Run<T>(Func<T> body) => Run<T>((Delegate)body);

    private static T Run<T>(Delegate body)
    {
        var context = new FreshContext();
        try
        {
            Func<Delegate, object?> enter = Enter;
            var inward = new Ferry(context);
            object? result = OnOwnThread(() => inward.Carry(enter)(inward.Carry(body)));
            return (T)new Ferry(AssemblyLoadContext.Default).Carry(result)!;
        }
        finally
        {
            context.Unload();
        }
    }

    private static object? Enter(Delegate body)
    {
        Logged.Listen();
        object? result;
        try
        {
            result = body.Method.Invoke(body.Target, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        catch (Exception failure) when (Logged.UnclaimedErrors is { } errors)
        {
            throw new XunitException($"{failure.Message}\n\n{errors}", failure);
        }

        return Logged.UnclaimedErrors is { } unclaimed ? throw new XunitException(unclaimed) : result;
    }

    // A step blocks until other threads have answered, which would starve the test runner's few threads of its own.
    private static object? OnOwnThread(Func<object?> work)
    {
        object? result = null;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                result = work();
            }
            catch (Exception fault)
            {
                failure = ExceptionDispatchInfo.Capture(fault);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            Ferry.IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;
    }
}
