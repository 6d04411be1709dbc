namespace Quorvex.Game.Framework.Values;

/// <summary>Three numbers of a configuration record.</summary>
public record struct SimpleVector3(float X, float Y, float Z)
{
    public SimpleVector3(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z)
    {
    }
}

/// <summary>A pair of whole numbers of a configuration record, as a rule a minimum and a maximum.</summary>
public record struct SimpleVector2Int(int X, int Y);

/// <summary>A pair of numbers of a configuration record. The names are lower case because stored tables spell them so.</summary>
public record struct SimpleVector2(float x, float y)
{
    public SimpleVector2(Vector2 vector)
        : this(vector.X, vector.Y)
    {
    }
}
