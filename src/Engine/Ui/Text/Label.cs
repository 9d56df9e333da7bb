namespace BrindleDash.Engine;

/// <summary>Outlined text in its node's rectangle. It is set again only when the text, the style or the room changes.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    private const float SmallestShrink = 0.35f;
    private const float ShrinkStep = 0.95f;

    /// <summary>A rectangle that was fitted to the text must still hold it after rounding.</summary>
    private const float Slack = 0.1f;

    /// <summary>The letters that a buffer of written text has room for at least: a counter's digits grow one at a time.</summary>
    private const int LeastRoom = 16;

    private readonly TextBlock _block = new();
    private (int TextNumber, TextStyle Style, bool IsRich, bool Wraps, bool Shrinks, Vector2 Room) _setFor;
    private float _scale;

    // The text is a string, or letters written into a buffer of the label's own, which becomes a string only when it is asked for. The
    // number counts the changes of the text, so that the type is set again for each one.
    private string? _text = text;
    private char[] _written = [];
    private int _writtenLength;
    private int _textNumber;

    public string Text
    {
        get => _text ??= new string(Shown);
        set
        {
            _textNumber += Shown.SequenceEqual(value) ? 0 : 1;
            _text = value;
        }
    }

    private ReadOnlySpan<char> Shown => _text is null ? _written.AsSpan(0, _writtenLength) : _text;

    /// <summary>Setting it also sets <see cref="Renderer.Color"/>.</summary>
    public TextStyle Style { get; set { field = value; Color = value.Color; } } = style;

    public float FontSize { get => Style.Size; set => (Style, Color) = (Style with { Size = value }, Color); }

    public Vector2 Alignment { get; set; } = Anchor.Center;
    public bool Wraps { get; set; }

    /// <summary>Sets the text smaller where it would overflow. One line minds only the width; a rectangle without size sets no limit.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Whether sprite and colour tags are obeyed. Switch it off for whatever a player or a server wrote.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>What the text covers as it is now set.</summary>
    public Vector2 TextSize => new Vector2(Block.Width, _block.LineCount * LineHeight) * _scale;

    /// <summary>What the text of a label that does not wrap covers at its full size, however small it is set.</summary>
    public Vector2 FullTextSize => new Vector2(Block.Width, _block.LineCount * LineHeight) * FullScale;

    internal ReadOnlySpan<TextMark> Marks => Block.Marks;

    /// <summary>Design pixels to one unit of <see cref="Marks"/> at full size.</summary>
    internal float FullScale => Style.Size / Style.Font.Size;

    private float LineHeight => Style.Font.LineHeight * Style.LineSpacing;

    private TextBlock Block
    {
        get
        {
            var wanted = (_textNumber, Style, IsRich, Wraps, ShrinksToFit, Node.Area.Size);
            if (wanted != _setFor)
            {
                _setFor = wanted;
                SetType(Node.Area.Size);
            }

            return _block;
        }
    }

    /// <summary>
    /// Sets the text to these letters, without a new string: a counter whose digits change often writes them here. A buffer that is long
    /// enough is kept for the next ones.
    /// </summary>
    public void Write(ReadOnlySpan<char> letters)
    {
        // The room is made at the first write, even of the text on show: a counter writes what it starts at before it counts.
        if (_written.Length < letters.Length)
        {
            _written = new char[Math.Max(letters.Length, LeastRoom)];
        }

        if (letters.SequenceEqual(Shown))
        {
            return;
        }

        letters.CopyTo(_written);
        (_writtenLength, _text) = (letters.Length, null);
        _textNumber++;
    }

    // The style comes first, since setting it sets the colour too. What the text was set for is forgotten, so that it is set again.
    protected internal override bool Rewind(Component fresh)
    {
        var label = (Label)fresh;
        (Style, Text, Alignment, Wraps, ShrinksToFit, IsRich) = (label.Style, label.Text, label.Alignment, label.Wraps, label.ShrinksToFit, label.IsRich);
        RewindLook(label);
        (BlocksPointer, _setFor, _scale, _textNumber, _writtenLength) = (label.BlocksPointer, label._setFor, label._scale, label._textNumber, 0);
        return true;
    }

    protected internal override void Draw(Painter painter, in Matrix3x2 view, float opacity)
    {
        var (block, area, font) = (Block, Node.Area, Style.Font);
        var top = area.Top - (area.Height - block.LineCount * LineHeight * _scale) * (1 - Alignment.Y);
        var firstPen = new Vector2(area.Left + area.Width * Alignment.X, top - (LineHeight + font.CapHeight) / 2 * _scale);
        var toScreen = Matrix3x2.CreateScale(_scale) * Matrix3x2.CreateTranslation(firstPen) * Node.WorldMatrix * view;

        // The outline lies under the whole face, so it must fade sooner or half-faded letters turn muddy.
        var strength = opacity * Alpha;
        var (outline, face) = (Paint.Of(Style.Outline, strength * strength), Paint.Of(Color, opacity, IsAdditive));
        foreach (ref readonly var mark in block.Marks)
        {
            DrawLetter(painter.List, mark.Glyph?.Outline, mark, toScreen, outline);
        }

        foreach (ref readonly var mark in block.Marks)
        {
            DrawLetter(painter.List, mark.Glyph?.Face, mark, toScreen, mark.Color is { } color ? Paint.Of(color, strength, IsAdditive) : face);
            if (mark.Icon is { } icon)
            {
                var size = new Vector2(mark.Advance, font.Size * Markup.IconHeight);
                var place = Rect.Around(PenOf(mark) + new Vector2(mark.Advance, font.CapHeight) / 2, size);
                painter.List.AddRegion(icon, icon.Bounds, place, toScreen, Paint.Of(Color.White, strength));
            }
        }
    }

    internal override void AttachTo(Node node)
    {
        base.AttachTo(node);
        Color = Color == Color.White ? Style.Color : Color;
    }

    private Vector2 PenOf(in TextMark mark) => new(mark.X - _block.WidthOf(mark.Line) * Alignment.X, -mark.Line * LineHeight);

    private void DrawLetter(DrawList list, Sprite? letter, in TextMark mark, Matrix3x2 toScreen, Paint paint)
    {
        if (letter is not null && !paint.IsInvisible)
        {
            toScreen.Translation = Vector2.Transform(PenOf(mark), toScreen);
            list.AddSprite(letter, toScreen, paint);
        }
    }

    private void SetType(Vector2 size)
    {
        var room = new Vector2(size.X > 0 ? size.X + Slack : float.MaxValue, size.Y > 0 ? size.Y + Slack : float.MaxValue);
        _block.Read(Shown, Style, IsRich);
        for (_scale = FullScale; ; _scale *= ShrinkStep)
        {
            _block.Break(Wraps ? room.X / _scale : float.MaxValue);
            var fits = _block.Width * _scale <= room.X && (_block.LineCount == 1 || _block.LineCount * LineHeight * _scale <= room.Y);
            if (fits || !ShrinksToFit || _scale <= FullScale * SmallestShrink)
            {
                return;
            }
        }
    }
}
