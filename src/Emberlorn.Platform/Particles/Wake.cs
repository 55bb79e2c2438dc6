namespace Emberlorn.Platform.Particles;

/// <summary>Where an emitter was when it was last drawn, for the particles that it leaves behind.</summary>
sealed class Wake
{
    const int Capacity = 128;

    readonly (double Time, Vector2 Place)[] marks = new (double, Vector2)[Capacity];
    int count;

    public void Clear() => count = 0;

    public void Pass(double time, Vector2 place)
    {
        if (count == 0 || time > Mark(count - 1).Time)
            marks[count++ % Capacity] = (time, place);
    }

    /// <summary>The place at a past time, or the oldest one known.</summary>
    public Vector2 At(double time)
    {
        var later = Mark(count - 1);
        for (var i = count - 2; i >= Math.Max(0, count - Capacity) && later.Time > time; i--)
        {
            var earlier = Mark(i);
            if (earlier.Time <= time)
                return Vector2.Lerp(
                    earlier.Place,
                    later.Place,
                    (float)((time - earlier.Time) / (later.Time - earlier.Time))
                );
            later = earlier;
        }
        return later.Place;
    }

    (double Time, Vector2 Place) Mark(int index) => marks[index % Capacity];
}
