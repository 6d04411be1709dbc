namespace OrvaneGames.Ostrel;

/// <summary>A value that announces its changes.</summary>
public sealed class Observable<T>(T value = default!)
{
    private T current = value;

    public event Action<T>? ValueChanged;

    public T Value
    {
        get => current;
        set => SetValue(value);
    }

    public static implicit operator T(Observable<T> observable) => observable.Value;

    /// <returns>Whether the value changed.</returns>
    public bool SetValue(T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(current, newValue))
            return false;

        current = newValue;
        ValueChanged?.Invoke(newValue);
        return true;
    }

    public void Subscribe(Action<T>? callback, bool notifyNow)
    {
        ValueChanged += callback;
        if (notifyNow)
            callback?.Invoke(current);
    }

    public void Unsubscribe(Action<T>? callback) => ValueChanged -= callback;
}
