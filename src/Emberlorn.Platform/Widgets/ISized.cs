namespace Emberlorn.Platform.Widgets;

/// <summary>A component that covers a box, and takes the size of the layout node that it is put on.</summary>
public interface ISized
{
    Vector2 Size { get; set; }

    /// <summary>Where in the box its object stands.</summary>
    Side Pivot { get; set; }
}
