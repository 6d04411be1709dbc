using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Playtest.Driving;

/// <summary>
/// Runs a delegate in a new process of this tool. The delegate travels as its method and the variables it captured;
/// variables that it changed travel back. Whatever it throws fails the caller with the same text.
/// </summary>
public static class Isolation
{
    public const string CommandName = "isolated";

    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);
    private static readonly JsonSerializer Json = new() { ObjectCreationHandling = ObjectCreationHandling.Replace };

    public static void Run(Action work)
    {
        var file = Path.GetTempFileName();
        try
        {
            var sent = Pack(work);
            File.WriteAllText(file, sent.ToString());
            using var process = Process.Start(StartInfo(CommandName, file))!;
            var errors = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(Patience))
                process.Kill();

            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new PlaytestException($"The game's process ended with code {process.ExitCode}.\n{errors.Result}");
            CopyBack(work, sent, JToken.Parse(File.ReadAllText(file)));
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Starts the delegate in a new process of this tool and leaves it running, to be waited for or killed; nothing travels
    /// back but what it writes to its error stream, which the caller should read. The file carries the delegate and is the
    /// caller's to delete.
    /// </summary>
    public static Process Start(Action work, string file)
    {
        File.WriteAllText(file, Pack(work).ToString());
        return Process.Start(StartInfo(CommandName, file))!;
    }

    /// <summary>The other end of <see cref="Run"/>.</summary>
    public static int Serve(string file)
    {
        var work = (Action)Unpack(JToken.Parse(File.ReadAllText(file)), typeof(Action))!;
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }

        File.WriteAllText(file, Pack(work).ToString());
        return 0;
    }

    /// <summary>How to start this tool again, from itself or from a test run, with the same assemblies at hand.</summary>
    public static ProcessStartInfo StartInfo(params string[] arguments)
    {
        var tool = typeof(Isolation).Assembly.Location;
        var dependencies = ((string)AppContext.GetData("APP_CONTEXT_DEPS_FILES")!).Split(';')[0];
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        return new ProcessStartInfo(host, ["exec", "--depsfile", dependencies, tool, .. arguments]) { RedirectStandardError = true };
    }

    private static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Name.StartsWith("<>c");

    // The compiler's delegate caches are left behind; they refill by themselves.
    private static IEnumerable<FieldInfo> Variables(Type type) => type.GetFields(AllFields).Where(field => !field.Name.StartsWith("<>9"));

    private static JToken Pack(object? value) => value switch
    {
        null => JValue.CreateNull(),
        Delegate call => new JObject
        {
            ["owner"] = call.Method.DeclaringType!.AssemblyQualifiedName,
            ["method"] = call.Method.MetadataToken,
            ["target"] = Pack(call.Target),
        },
        _ when IsClosure(value.GetType()) => new JObject(Variables(value.GetType()).Select(field => new JProperty(field.Name, Pack(field.GetValue(value))))),
        _ => JsonConvert.SerializeObject(value),
    };

    private static object? Unpack(JToken packed, Type type)
    {
        if (packed.Type == JTokenType.Null)
            return null;
        if (packed is JValue)
            return Json.Deserialize(new JsonTextReader(new StringReader((string)packed!)), type);
        if (type.IsAssignableTo(typeof(Delegate)))
        {
            var owner = Type.GetType((string)packed["owner"]!, throwOnError: true)!;
            return ((MethodInfo)owner.Module.ResolveMethod((int)packed["method"]!)!).CreateDelegate(type, Unpack(packed["target"]!, owner));
        }

        var closure = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in Variables(type))
            field.SetValue(closure, Unpack(packed[field.Name]!, field.FieldType));
        return closure;
    }

    private static void CopyBack(object? value, JToken sent, JToken returned)
    {
        if (value is Delegate call)
        {
            CopyBack(call.Target, sent["target"]!, returned["target"]!);
            return;
        }

        if (value is null || !IsClosure(value.GetType()))
            return;

        foreach (var field in Variables(value.GetType()).Where(field => !JToken.DeepEquals(sent[field.Name], returned[field.Name])))
        {
            if (sent[field.Name] is JObject inner)
                CopyBack(field.GetValue(value), inner, returned[field.Name]!);
            else
                field.SetValue(value, Unpack(returned[field.Name]!, field.FieldType));
        }
    }
}
