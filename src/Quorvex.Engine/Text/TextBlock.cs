using System.Runtime.InteropServices;

namespace Quorvex.Engine.Text;

/// <summary>A text broken into lines. All measures are fractions of the font size, so one reading serves every size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.2f;
    public const float PictureHeight = 1.15f;

    /// <summary>Half the height of a capital: lines are centred on their capitals.</summary>
    public const float HalfCapital = 0.355f;

    // Used where no font is registered, as in tests of other things.
    private const float PlainAdvance = 0.5f;
    private const int FirstIdeograph = 0x2E80;
    private const string NeverStartLine = "、。，．！？：；）」』】ー〜ゃゅょっャュョッァィゥェォ!?.,:)%";
    private const string NeverEndLine = "（「『【(";

    private readonly RichText reader;

    public TextBlock() => reader = new RichText(Letters);

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether the last <see cref="Break"/> had to split a word that was wider than a line.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>
    /// Whether the last <see cref="Break"/> wrapped a single letter onto the last line on its own, as a text broken between any two
    /// ideographs may: a line that reads as a slip rather than as part of the text.
    /// </summary>
    public bool LeavesLoneLetter { get; private set; }

    public void Read(string text, bool withTags, Font? font, float fontSize, SpriteSet? sprites)
    {
        Letters.Clear();
        reader.Read(text, withTags, fontSize, sprites);
        foreach (ref var letter in CollectionsMarshal.AsSpan(Letters))
        {
            if (letter.Sprite is { } sprite)
            {
                letter.Advance = letter.Scale * PictureHeight * sprite.Size.X / sprite.Size.Y;
            }
            else if (letter.Codepoint != '\n')
            {
                letter.Glyph = font?.Find(letter.Codepoint);
                letter.Advance = letter.Scale * (letter.Glyph?.Advance ?? PlainAdvance);
            }
        }
    }

    public void Break(float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        SplitsWord = false;
        for (var start = 0; start < Letters.Count;)
        {
            var next = FindNextLine(start, width);
            AddLine(start, next);
            start = next;
        }

        LeavesLoneLetter = Lines.Count > 1 && Lines[^1] is { } last && last.End - last.Start == 1 && !BrokenByHand(Lines[^2].End, last.Start);
    }

    // A line that the text itself ends with a line feed is meant, however short the next one is.
    private bool BrokenByHand(int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            if (Letters[i].Codepoint == '\n')
                return true;
        }

        return false;
    }

    /// <summary>
    /// Breaks into as few lines as <see cref="Break"/> does within the width, but at the narrowest width that keeps that many: the
    /// lines come out of even length, rather than full lines over a last one that holds a single word.
    /// </summary>
    public void BreakEvenly(float width)
    {
        Break(width);
        var (lines, widest) = (Lines.Count, Size.X);
        if (lines < 2 || SplitsWord)
            return;

        var (narrow, wide) = (widest / lines, widest);
        for (var step = 0; step < 16 && wide - narrow > 0.01f; step++)
        {
            var middle = (narrow + wide) / 2;
            Break(middle);
            if (Lines.Count == lines && !SplitsWord)
                wide = middle;
            else
                narrow = middle;
        }

        Break(wide);
    }

    private int FindNextLine(int start, float width)
    {
        var used = 0f;
        var chance = start;
        for (var i = start; i < Letters.Count; i++)
        {
            var codepoint = Letters[i].Codepoint;
            if (codepoint == '\n')
                return i + 1;

            if (i > start && MayBreakBetween(Letters[i - 1].Codepoint, codepoint))
                chance = i;

            used += Letters[i].Advance;
            if (used > width + 0.002f && codepoint != ' ' && i > start)
            {
                SplitsWord |= chance == start;
                return chance > start ? chance : i;
            }
        }

        return Letters.Count;
    }

    private static bool MayBreakBetween(int before, int after)
    {
        if (after == ' ' || NeverStartLine.Contains((char)after) || NeverEndLine.Contains((char)before))
            return false;

        // An identifier's words are joined by underscores, which are where a long one may break.
        return before == ' ' || (before == '-' && char.IsLetter((char)after)) || (before == '_' && char.IsLetterOrDigit((char)after))
            || IsIdeograph(before) || IsIdeograph(after);
    }

    private static bool IsIdeograph(int codepoint) => codepoint is >= FirstIdeograph and not RichText.PictureCodepoint;

    private void AddLine(int start, int end)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        var scale = letters[start].Scale;
        while (end > start && letters[end - 1].Codepoint is ' ' or '\n')
            end--;

        var width = 0f;
        foreach (ref var letter in letters[start..end])
        {
            letter.Offset = width;
            width += letter.Advance;
            scale = MathF.Max(scale, letter.Scale);
        }

        Lines.Add(new TextLine(start, end, width, Size.Y + scale * (LineHeight / 2 + HalfCapital)));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + scale * LineHeight);
    }
}

/// <summary>The letters of one line, its width, and how far its baseline lies below the top of the block.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);
