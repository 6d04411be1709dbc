/*
 * Checks injection, signals, commands and view mediators against one small context. xUnit builds
 * the class anew for each test, so each gets its own TestContext, whose MapBindings wires the
 * nested types before the test body asks the injector for them. The Calls list is itself bound as
 * a value, so commands and views write into the same log that the assertions read, and the order
 * of its entries is what they compare.
 */
namespace Quorvex.Engine.Tests.Injection;

public sealed class InjectionTests : EngineTest
{
    private readonly Injector injector;

    public InjectionTests()
    {
        var context = new TestContext(Spawn(new Root()), Calls);
        context.Start();
        injector = context.InjectionBinder;
    }

    [Fact]
    public void Singletons_may_need_one_another_and_are_whole_before_post_construction()
    {
        var hen = injector.Get<Hen>();

        Assert.Same(hen, hen.Egg.Hen);
        AssertCalls("egg-whole=True");
    }

    [Fact]
    public void Listeners_run_once_each_in_order_and_the_command_runs_last()
    {
        var signal = injector.Get<NumberSignal>();
        Action<int> twice = _ => Calls.Add("a");
        signal.AddOnce(_ => Calls.Add("once"));
        signal.AddListener(twice);
        signal.AddListener(_ => signal.RemoveListener(twice));
        signal.AddListener(twice);

        signal.Dispatch(1);
        signal.Dispatch(2);
        // The one-time listener was added first, yet runs after the lasting one. The third
        // listener removes "a" during the first dispatch, so it is heard once there and not at all
        // in the second. The #2 shows that one command instance served both dispatches.
        AssertCalls("a once command:1#1 command:2#2");
    }

    [Fact]
    public void A_retained_command_is_not_reused_and_a_once_only_command_runs_once()
    {
        injector.Get<NumberSignal>().Dispatch(NumberCommand.Retaining);
        injector.Get<NumberSignal>().Dispatch(1);
        injector.Get<StartSignal>().Dispatch();

        // Retaining the command for payload 0 keeps its instance out of reuse, so the next
        // dispatch gets a fresh one that counts from #1 again.
        AssertCalls("command:0#1 command:1#1");
        Assert.Equal(1, injector.Get<StartSignal>().Runs);
    }

    [Fact]
    public void A_view_is_injected_on_first_activation_and_its_mediator_listens_until_it_is_destroyed()
    {
        var node = Spawn(new Node().Inactive().With(new SpecialView()));
        AssertCalls("");

        node.SetActive(true);
        node.SetActive(false);
        injector.Get<StartSignal>().Dispatch();
        node.DestroyNow();
        injector.Get<StartSignal>().Dispatch();
        // The mediator registers before the view's own OnEnabled and still hears the signal while
        // the node is inactive. Destruction ends that, so the second dispatch adds nothing. Its
        // binding names PlainView yet serves the derived SpecialView.
        AssertCalls("registered view-enabled heard removed");
    }

    [Fact]
    public void Inject_once_fills_a_target_only_if_nothing_filled_it_before()
    {
        var early = injector.InjectOnce(new Nest());
        var filledByTheContext = injector.Inject(new Nest());
        (early.Hen, filledByTheContext.Hen) = (null, null);

        // With both fields cleared, a second fill would show as a Hen that is no longer null. A
        // fill by plain Inject counts as the first one too.
        injector.InjectOnce(early);
        injector.InjectOnce(filledByTheContext);

        Assert.Equal((null, null), (early.Hen, filledByTheContext.Hen));
        Assert.Same(injector.Get<Hen>(), injector.InjectOnce(new Nest()).Hen);
    }

    private sealed class Root : Component;

    private sealed class Nest
    {
        [Inject] public Hen? Hen;
    }

    private sealed class NumberSignal : Signal<int>;

    private sealed class StartSignal : Signal
    {
        public int Runs { get; set; }
    }

    private sealed class Hen
    {
        [Inject] public Egg Egg { get; } = null!;
    }

    private sealed class Egg
    {
        [Inject] public readonly Hen Hen = null!;
    }

    private sealed class StartCommand : Command
    {
        [Inject] private readonly StartSignal signal = null!;

        public override void Execute() => signal.Runs++;
    }

    private sealed class NumberCommand : Command<int>
    {
        public const int Retaining = 0;

        [Inject] private readonly List<string> calls = null!;
        /// <summary>
        /// Lives on the instance, so the number after # tells a reused command from a new one.
        /// </summary>
        private int uses;

        public override void Execute(int payload)
        {
            calls.Add($"command:{payload}#{++uses}");
            if (payload == Retaining)
                Retain();
        }
    }

    private class PlainView : View
    {
        [Inject] public List<string> Calls { get; private set; } = null!;

        protected override void OnEnabled() => Calls.Add("view-enabled");
    }

    private sealed class SpecialView : PlainView;

    private sealed class PlainMediator : Mediator<PlainView>
    {
        [Inject] private readonly StartSignal signal = null!;

        protected override void OnRegister()
        {
            View.Calls.Add("registered");
            Listen(signal, () => View.Calls.Add("heard"));
        }

        protected override void OnRemove() => View.Calls.Add("removed");
    }

    private sealed class TestContext(Component root, List<string> calls) : Context(root)
    {
        protected override void MapBindings()
        {
            InjectionBinder.BindValue(calls);
            InjectionBinder.BindSingleton<Hen>();
            InjectionBinder.BindSingleton<Egg>();
            // Hen and Egg need each other, so this is true only if both links of the circle are
            // set before the callback runs.
            InjectionBinder.AfterConstruction<Egg>(egg => calls.Add($"egg-whole={egg.Hen.Egg == egg}"));
            BindSignals(GetType().Assembly);
            BindMediators(GetType().Assembly);
            Commands.Bind<StartSignal, StartCommand>(once: true);
            Commands.Bind<NumberSignal, NumberCommand>();
        }

        /// <summary>
        /// Uses up the single run of StartCommand, so a later dispatch in a test leaves Runs at 1.
        /// </summary>
        protected override void Launch() => InjectionBinder.Get<StartSignal>().Dispatch();
    }
}
