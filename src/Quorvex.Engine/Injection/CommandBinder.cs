/*
 * Connects a signal to a command by setting the signal's BoundCommand. Bind matches payload types
 * by reflection once; each dispatch then goes straight to Run, which takes an idle command or
 * creates and injects one. A signal holds one BoundCommand, so binding it again replaces the
 * earlier command.
 */
namespace Quorvex.Engine.Injection;

/// <summary>Ties signals to the commands that they run. A command may take the signal's payload or ignore it.</summary>
public sealed class CommandBinder(Injector injector)
{
    public void Bind<TSignal, TCommand>(bool once = false) where TSignal : class, ISignal where TCommand : CommandBase, new()
    {
        if (!injector.IsBound(typeof(TSignal)))
            injector.BindSingleton<TSignal>();

        var binding = new Binding(() => injector.Inject(new TCommand()), once);
        var signalType = typeof(TSignal);
        // Climbs to the engine's own signal class, whose type arguments are the payload: a game's
        // class Scored : Signal<int> leads to Signal<int>, which gives [int].
        while (signalType.Assembly != typeof(Signal).Assembly)
            signalType = signalType.BaseType!;

        var payload = signalType.GenericTypeArguments;
        if (!typeof(Command).IsAssignableFrom(typeof(TCommand)) && typeof(TCommand).GetMethod(nameof(Command.Execute), payload) is null)
            throw new InvalidOperationException($"{typeof(TCommand).Name} does not take what {typeof(TSignal).Name} carries.");

        // Finds the overload by its number of type parameters. GetMethods sees public methods
        // only, so Attach must stay public.
        var attach = typeof(Binding).GetMethods().Single(method => method.Name == nameof(Binding.Attach) && method.GetGenericArguments().Length == payload.Length);
        (payload.Length == 0 ? attach : attach.MakeGenericMethod(payload)).Invoke(binding, [injector.Get<TSignal>()]);
    }

    private sealed class Binding(Func<CommandBase> create, bool once)
    {
        private readonly Stack<CommandBase> idle = [];
        private bool spent;

        public void Attach(Signal signal) => signal.BoundCommand = () => Run(0, static (_, _) => { });

        public void Attach<T>(Signal<T> signal) =>
            signal.BoundCommand = value => Run(value, static (command, value) => ((Command<T>)command).Execute(value));

        public void Attach<T1, T2>(Signal<T1, T2> signal) => signal.BoundCommand = (first, second) =>
            Run((first, second), static (command, pair) => ((Command<T1, T2>)command).Execute(pair.first, pair.second));

        private void Run<TPayload>(TPayload payload, Action<CommandBase, TPayload> executeWithPayload)
        {
            if (spent)
                return;

            // Set before executing, so a command that dispatches its own signal cannot run a
            // once-only binding twice.
            spent = once;
            var command = idle.TryPop(out var reused) ? reused : create();
            command.Idle = idle;
            command.IsExecuting = true;
            if (command is Command plain)
                plain.Execute();
            else
                executeWithPayload(command, payload);

            // Release does not push while this flag is set, so a command released inside Execute
            // is pushed just once, below.
            command.IsExecuting = false;
            if (!command.IsRetained)
                idle.Push(command);
        }
    }
}
