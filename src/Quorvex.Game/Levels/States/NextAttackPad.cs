namespace Quorvex.Game.Levels.States;

public static class NextAttackPad
{
    /// <summary>
    /// The red pad on which the soldier starts the next fight from this home: the home's own, or on a won state the one among the
    /// things it shows once it is home.
    /// </summary>
    public static Node? AttackPad(this IState home)
    {
        if (home is PlayerStateView { AttackPoint: var point })
            return point;

        var objects = home.WinShowingObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].Get<AttackPointView>() is not null)
                return objects[i];
        }

        return null;
    }
}
