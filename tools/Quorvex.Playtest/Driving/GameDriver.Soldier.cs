namespace Quorvex.Playtest.Driving;

public sealed partial class GameDriver
{
    private const float StickReach = 0.25f;

    // Places to put the pointer down, as fractions of the screen, tried in turn until one has nothing over it.
    private static readonly Vector2[] StickPlaces = [new(0.5f, 0.3f), new(0.35f, 0.4f), new(0.65f, 0.55f), new(0.5f, 0.65f)];

    private Vector2? stickOrigin;

    public PlayerCharacterView Soldier => Get<CommonOptions>().PlayerView;

    /// <summary>Holds the stick in a world direction from the next step on; shorter than 1 walks slower.</summary>
    public void Steer(Vector3 direction)
    {
        if (stickOrigin is not { } origin)
        {
            var places = StickPlaces.Select(place => place * App.ScreenSize).ToList();
            origin = places.FirstOrDefault(place => !UiSystem.Current.HitTest(place).Any(), places[0]);
            stickOrigin = origin;

            // The queue gives the press a frame of its own, so the drag below arrives as a move in the next one.
            Runtime.InputQueue.Press(origin);
        }

        Runtime.InputQueue.Move(origin + direction.XZ().Limited(1) * App.ScreenSize.X * StickReach);
    }

    public void LetGo()
    {
        if (stickOrigin is { } origin)
            Runtime.InputQueue.Release(origin);
        stickOrigin = null;
    }

    /// <summary>Runs straight at the point and stops there.</summary>
    public void WalkTo(Vector3 point, float within = 0.5f, float seconds = 30)
    {
        WaitUntil(HasArrived, seconds, $"the soldier to reach {point}");
        LetGo();
        Step(2);

        bool HasArrived()
        {
            var way = (point - Soldier.Node.Position).Flat();
            Steer(way.Normalized() * Math.Clamp(way.Length() / 2, 0.3f, 1));
            return way.Length() <= within;
        }
    }

    public void WalkTo(Node node, float within = 0.5f, float seconds = 30) => WalkTo(node.Position, within, seconds);

    /// <summary>Puts the soldier somewhere at once, for tests that are not about getting there.</summary>
    public void Teleport(Vector3 point)
    {
        Soldier.Node.Position = point with { Y = Soldier.Node.Position.Y };
        Step(2);
    }
}
