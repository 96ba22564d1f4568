namespace Karvelo.Engine;

/// <summary>Text in a rectangle. What doesn't fit is set smaller, so it is never cut off.</summary>
public sealed partial class Label : Graphic, IMeasured
{
    private char[] buffer = [];
    private int length;
    private string? text = "";

    /// <summary>For text that changes every frame, <see cref="Show(ref LabelText)"/> is cheaper.</summary>
    public string Text
    {
        get => text ??= Characters.ToString();
        set
        {
            Show(value.AsSpan());
            text = value;
        }
    }

    public Font Font { get; set; } = Font.Medium;

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set; } = 18f;

    /// <summary>Where the text lies in its rectangle: one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Left;

    /// <summary>Breaks lines between words to stay within the width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Shows every letter as a capital, whatever <see cref="Text"/> holds.</summary>
    public bool Capitals { get; set; }

    /// <summary>Extra room between letters, as a share of the font size.</summary>
    public float Tracking { get; set; }

    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public float LineHeight { get; set; } = 1.3f;

    /// <summary>A copy just below the text, which keeps it readable over the world.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    private ReadOnlySpan<char> Characters => buffer.AsSpan(0, length);

    /// <summary>Shows an interpolated string without allocating.</summary>
    public void Show(ref LabelText interpolated)
    {
        Show(interpolated.Characters);
        interpolated.Release();
    }

    public void Show(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Characters))
        {
            return;
        }

        if (characters.Length > buffer.Length)
        {
            buffer = new char[characters.Length * 2];
        }

        characters.CopyTo(buffer);
        length = characters.Length;
        text = null;
    }
}
