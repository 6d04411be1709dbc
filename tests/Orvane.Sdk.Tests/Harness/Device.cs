using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Orvane.Sdk.Tests.Harness;

/// <summary>
/// A machine with its own folders, on which the SDK can be launched several times. The engine and the SDK keep process-wide state, so
/// each launch runs on fresh copies of their assemblies. A scenario may therefore capture only values of the base library's types.
/// </summary>
public sealed class Device : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("orvane-").FullName;

    public static void LaunchOnce(Action<Launch> scenario)
    {
        using var device = new Device();
        device.Launch(scenario);
    }

    public void Launch(Action<Launch> scenario)
    {
        var copy = new FreshAssemblies().LoadFromAssemblyName(typeof(Device).Assembly.GetName());
        var method = (MethodInfo)copy.ManifestModule.ResolveMethod(scenario.Method.MetadataToken)!;
        var closure = Activator.CreateInstance(method.DeclaringType!);
        foreach (var variable in scenario.Method.DeclaringType!.GetFields().Where(field => !field.Name.StartsWith("<>9")))
            method.DeclaringType!.GetField(variable.Name)!.SetValue(closure, variable.GetValue(scenario.Target));

        // On a thread of its own, which becomes the launch's main thread and has no test framework's context.
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                var run = copy.GetType(typeof(Launch).FullName!)!.GetMethod(nameof(Harness.Launch.Run))!;
                run.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [folder, method, closure], null);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private sealed class FreshAssemblies : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) => name.Name is "Quorvex.Engine" or "Orvane.Sdk" or "Orvane.Sdk.Tests"
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
    }
}
