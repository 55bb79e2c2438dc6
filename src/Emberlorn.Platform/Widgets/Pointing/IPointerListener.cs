namespace Emberlorn.Platform.Widgets;

/// <summary>A component that hears what the pointer does to the hit area on its object, while it is enabled.</summary>
public interface IPointerListener
{
    void OnHover(bool over) { }

    /// <summary>A press is always followed by a release, wherever the pointer has gone.</summary>
    void OnPress(bool down) { }

    /// <summary>At the press and on every move until the release, with the pointer's place in the object's own space.</summary>
    void OnDrag(Vector2 point) { }

    void OnClick() { }

    /// <summary>After the second <see cref="OnClick"/> of a quick pair.</summary>
    void OnDoubleClick() { }
}
