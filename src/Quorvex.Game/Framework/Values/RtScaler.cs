namespace Quorvex.Game.Framework.Values;

/// <summary>Marks a node with a scale factor. It has no behaviour of its own.</summary>
public sealed class RtScaler : Component
{
    public float _value = 1;
    public bool _scale;
    public float _lastValue;
}
