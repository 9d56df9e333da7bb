/*
 * Draws two 480 by 144 PNG pictures in code, a bank card and a wallet, each with its name beside
 * it in letters made of pen strokes, so no font or image file is needed. Each starts as a clear
 * IconCanvas, gets its boxes from back to front, then goes through Spell for the word and ToPng
 * for the bytes. A later shape covers an earlier one, so the order of the calls is part of the
 * drawing.
 */
using System.Numerics;

namespace BrindleDash.LocalServer.Pages;

/// <summary>The pay channels' icons. The game hides a button's text once its icon arrives, so each icon spells its name.</summary>
internal static class ChannelIcons
{
    private const int Width = 480;
    private const int Height = 144;
    private const int LetterAdvance = 52;
    private const int Ink = 0x261733;
    private const int White = 0xFFFFFF;
    private const int Gold = 0xFFC933;
    private const int GoldShade = 0xE08A16;

    /// <summary>
    /// The letter grid comes to 30 by 48 pixels, so LetterAdvance leaves 22 between the grids of
    /// two neighbours.
    /// </summary>
    private static readonly Vector2 GridStep = new(7.5f, 8);
    private static readonly Vector2 InkDrop = new(0, 4);

    // Each letter is one pen stroke through points "xy" of a grid that is 4 wide and 6 tall.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "06 02 20 42 46 44 04",
        ['C'] = "41 30 10 01 05 16 36 45",
        ['D'] = "00 20 42 44 26 06 00",
        ['E'] = "40 00 03 33 03 06 46",
        ['L'] = "00 06 46",
        ['R'] = "06 00 30 41 42 33 03 23 46",
        ['T'] = "00 40 20 26",
        ['W'] = "00 06 24 46 40",
    };

    public static byte[] Card() => new IconCanvas(Width, Height)
        .Box(Ink, 52, 20, 200, 128, radius: 20)
        .Box(0x2C58B5, 59, 27, 193, 119, radius: 14)
        .Box(0x86C8FF, 59, 27, 193, 60, radius: 14)
        .Box(0x3F8BE6, 59, 33, 193, 110, radius: 14)
        .Box(0x1A2866, 59, 46, 193, 64, radius: 0.5f)
        .Box(GoldShade, 72, 75, 104, 101, radius: 6)
        .Box(Gold, 72, 75, 104, 96, radius: 6)
        .Box(White, 116, 77, 180, 85, radius: 4)
        .Box(White, 116, 91, 156, 99, radius: 4)
        .Spell("CARD", left: 228)
        .ToPng();

    /// <summary>
    /// A radius of half the box's width makes a circle, so the first three boxes are a coin. The
    /// wallet's body must follow them to hide the coin's lower part.
    /// </summary>
    public static byte[] Wallet() => new IconCanvas(Width, Height)
        .Box(Ink, 34, 6, 102, 74, radius: 34)
        .Box(GoldShade, 41, 13, 95, 67, radius: 27)
        .Box(Gold, 47, 19, 89, 61, radius: 21)
        .Box(Ink, 6, 36, 138, 134, radius: 20)
        .Box(0x754026, 13, 43, 131, 125, radius: 14)
        .Box(0xCF9352, 13, 43, 131, 76, radius: 14)
        .Box(0xA26436, 13, 50, 131, 116, radius: 14)
        .Box(Ink, 84, 64, 146, 104, radius: 16)
        .Box(0xDE3B38, 90, 70, 140, 98, radius: 11)
        .Box(Gold, 98, 76, 114, 92, radius: 8)
        .Spell("WALLET", left: 172)
        .ToPng();

    /// <summary>
    /// A letter without an entry in Strokes throws. WALLET ends at 172 + 5 * 52 + 30 = 462, and its
    /// 13 pixels of ink still fit the width.
    /// </summary>
    private static IconCanvas Spell(this IconCanvas canvas, string word, float left)
    {
        var lines = word.SelectMany((letter, index) =>
        {
            var corner = new Vector2(left + (index * LetterAdvance), (Height / 2) - (3 * GridStep.Y));
            var points = Strokes[letter].Split(' ').Select(point => corner + (new Vector2(point[0] - '0', point[1] - '0') * GridStep));
            // Pairs each point with the next, so seven points give six lines. Neighbouring points
            // must differ, because Line divides by the squared distance between them.
            return points.Zip(points.Skip(1));
        }).ToList();
        // All the ink goes down before any white, or a line's ink would cover the white of the
        // line that it joins.
        lines.ForEach(line => canvas.Line(Ink, line.First, line.Second, radius: 13).Line(Ink, line.First + InkDrop, line.Second + InkDrop, radius: 13));
        lines.ForEach(line => canvas.Line(White, line.First, line.Second, radius: 6.5f));
        return canvas;
    }
}
