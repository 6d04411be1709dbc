using System.ComponentModel;

namespace Orvane.Sdk.Ads;

/// <summary>The edge of the screen that the banner keeps to.</summary>
public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
}

/// <summary>Where the banner is and what lies behind it.</summary>
public interface IReadOnlyBannerStyle
{
    BannerPosition Position { get; }

    Color BackgroundColor { get; }
}

/// <summary>A banner style that can be changed.</summary>
public interface IBannerStyle : IReadOnlyBannerStyle
{
    new BannerPosition Position { get; set; }

    new Color BackgroundColor { get; set; }
}

/// <summary>A banner style that announces its changes.</summary>
public sealed class BannerStyle(BannerPosition position = BannerPosition.Top, Color backgroundColor = default)
    : IBannerStyle, INotifyPropertyChanged
{
    public BannerStyle(IReadOnlyBannerStyle other)
        : this(other.Position, other.BackgroundColor)
    {
    }

    public event PropertyChangedEventHandler? PropertyChanged;

    public BannerPosition Position { get; set => Change(ref field, value, nameof(Position)); } = position;

    public Color BackgroundColor { get; set => Change(ref field, value, nameof(BackgroundColor)); } = backgroundColor;

    private void Change<T>(ref T stored, T value, string name)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        stored = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(name));
    }
}
