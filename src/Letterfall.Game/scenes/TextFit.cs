namespace Letterfall.Scenes;

/// <summary>
/// Keeps a wording inside its label, whatever the language: a message may break at spaces onto more lines,
/// and the font then shrinks (to half its size at most) until the widest line fits the label's width. On a
/// button the caption also keeps clear of the face's rounded ends.
/// </summary>
public static class TextFit
{
    public const float SmallestScale = 0.5f;

    public static void Set(Text text, string value, float fontSize, int maxLines = 1)
    {
        var metrics = text.GameObject.Engine.TextMetrics;
        float width = RoomFor(text);
        text.FontSize = fontSize;
        value = TrimLineStarts(value);
        text.Value = maxLines > 1 && width > 0f ? Wrap(metrics, value, fontSize, width, maxLines) : value;
        float needed = text.PreferredWidth;
        if (width > 0f && needed > width)
            text.FontSize = MathF.Max(fontSize * SmallestScale, fontSize * width / needed);
    }

    /// <summary>Sets a caption of a dialog at its label's own size (for a label bound to a wording, the size
    /// its layout gave it), drawn smaller where the wording is longer than the label; nothing without a label.</summary>
    public static void Fit(Text? text, string value, int maxLines = 1)
    {
        if (text != null)
            Set(text, value, text.GetComponent<ScreenText>()?.FontSize ?? text.FontSize, maxLines);
    }

    /// <summary>A wording with a break put in before a space ("Claim X4\n with a video") loses the spaces at the
    /// start of its lines, which would push a centred line off the middle.</summary>
    public static string TrimLineStarts(string value)
    {
        if (!value.Contains("\n ", StringComparison.Ordinal))
            return value;
        var lines = value.Split('\n');
        for (int i = 1; i < lines.Length; i++)
            lines[i] = lines[i].TrimStart(' ');
        return string.Join('\n', lines);
    }

    /// <summary>
    /// The width a wording may take: its label's width, and for the caption of a button no more than the
    /// straight part of the face, centred where the caption is: a wording running into the rounded ends looks
    /// as if it did not fit.
    /// </summary>
    public static float RoomFor(Text text)
    {
        var label = text.GameObject;
        float width = label.Size.X;
        if (label.Parent is not { } face || face.GetComponent<Button>() == null || face.GetComponent<Image>() is not { } image)
            return width;
        float straightHalf = face.Size.X / 2f - CornerOf(image, face.Size);
        float x = label.LocalPosition.X;
        return Math.Clamp(2f * MathF.Min(straightHalf - x, straightHalf + x), 0f, width);
    }

    /// <summary>How far a face's rounded corner reaches in from its end: a sliced sprite's corner keeps its own
    /// size (its slice border), a flat rounded box has its radius; a stretched sprite is taken as square.</summary>
    private static float CornerOf(Image face, Vector2 size)
    {
        float corner = face.Sprite != null
            ? face.SliceBorder / MathF.Max(face.SlicePixelsPerUnit, 0.0001f)
            : face.Shape == ImageShape.RoundedRect ? face.CornerRadius : 0f;
        return MathF.Min(corner, MathF.Min(size.X, size.Y) / 2f);
    }

    /// <summary>Breaks at spaces so each line fits, into at most <paramref name="maxLines"/> lines (the last
    /// line takes what is left); two sentences that each fit a line go on a line each. A text with its own
    /// line breaks is left as written.</summary>
    public static string Wrap(ITextMetrics metrics, string value, float fontSize, float width, int maxLines)
    {
        if (value.Contains('\n') || metrics.Measure(value, fontSize).X <= width)
            return value;
        int sentenceEnd = value.IndexOfAny(['.', '!', '?']);
        if (maxLines == 2 && sentenceEnd > 0 && sentenceEnd + 2 < value.Length && value[sentenceEnd + 1] == ' ')
        {
            string first = value[..(sentenceEnd + 1)], second = value[(sentenceEnd + 2)..];
            if (metrics.Measure(first, fontSize).X <= width && metrics.Measure(second, fontSize).X <= width)
                return first + "\n" + second;
        }
        var words = value.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var lines = new List<string>();
        string line = "";
        for (int i = 0; i < words.Length; i++)
        {
            string candidate = line.Length == 0 ? words[i] : line + " " + words[i];
            if (line.Length > 0 && lines.Count < maxLines - 1 && metrics.Measure(candidate, fontSize).X > width)
            {
                lines.Add(line);
                line = words[i];
            }
            else
            {
                line = candidate;
            }
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }
}
