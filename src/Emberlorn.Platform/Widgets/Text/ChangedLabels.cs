namespace Emberlorn.Platform.Widgets;

/// <summary>The labels whose text changed this frame. Laying them out finds overflows even where nothing is drawn.</summary>
sealed class ChangedLabels
{
    readonly List<Label> labels = [];

    public void Add(Label label) => labels.Add(label);

    public void Check()
    {
        foreach (var label in labels)
            label.CheckFit();
        labels.Clear();
    }
}
