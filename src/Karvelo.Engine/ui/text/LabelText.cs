using System.Globalization;
using System.Runtime.CompilerServices;

namespace Karvelo.Engine;

/// <summary>An interpolated string on its way into a <see cref="Label"/>, formatted without allocating.</summary>
[InterpolatedStringHandler]
public ref struct LabelText(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    internal ReadOnlySpan<char> Characters => text.Text;

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted(scoped ReadOnlySpan<char> characters) => text.AppendFormatted(characters);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    /// <summary>The constraint keeps numbers from being boxed, even in code that has not been optimised yet.</summary>
    public void AppendFormatted<T>(T value, string? format = null) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        value.TryFormat(digits, out int length, format, CultureInfo.InvariantCulture);
        text.AppendFormatted(digits[..length]);
    }

    internal void Release() => text.Clear();
}
