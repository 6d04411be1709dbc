namespace Quorvex.Game.Debug.Videos;

/// <summary>Something the video view does when its key goes down.</summary>
public interface IButtonAction
{
    Key KeyCode { get; }

    void Execute();
}

/// <summary>How a group of enemies for a video enters the field.</summary>
public enum SpawnType
{
    AirLanding = 0,
    FromGround = 1,
}

/// <summary>What a group of enemies for a video goes for once it is out.</summary>
public enum BehaviourType
{
    TargetPlayer = 0,
    TargetCamp = 1,
    Idle = 2,
}
