using System.Globalization;
using System.Runtime.CompilerServices;

namespace Emberlorn.Platform.Widgets;

/// <summary>An interpolated text, formatted invariantly in a borrowed buffer so that no string is made.</summary>
[InterpolatedStringHandler]
public ref struct ReusedText(int literalLength, int formattedCount)
{
    DefaultInterpolatedStringHandler builder = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    internal ReadOnlySpan<char> Characters => builder.Text;

    public void AppendLiteral(string text) => builder.AppendLiteral(text);

    public void AppendFormatted<T>(T value, string? format = null) => builder.AppendFormatted(value, format);

    internal void Release() => builder.Clear();
}
