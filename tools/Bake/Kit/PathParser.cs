/*
 * Turns SVG path data into absolute segments in one pass. ReadAll picks the command, Read takes
 * its numbers off the text, and the pen left by one segment is where the next relative command
 * starts. Commands are reduced to M, L, Q, C and Z: H and V become lines, T and S curves, and arcs
 * cubics.
 */
using System.Globalization;

namespace BrindleDash.Bake.Kit;

/// <summary>Reads SVG path data. Skia's own reader drops bad data without a word, which would leave a hole in a figure.</summary>
internal sealed class PathParser(string data)
{
    private readonly List<Segment> _segments = [];
    private int _index;
    private Point _pen;
    private Point _start;

    public static Segment[] Parse(string data) => new PathParser(data).ReadAll();

    /// <summary>
    /// The added M makes the first pair a move and later pairs lines, so "0,0 10,5" gives two
    /// points.
    /// </summary>
    public static Point[] ParsePoints(string data) => [.. Parse("M" + data).Select(segment => segment.End)];

    private Segment[] ReadAll()
    {
        var command = ' ';
        while (SkipSeparators())
        {
            if (char.IsLetter(data[_index]))
            {
                command = data[_index++];
            }
            else
            {
                // Numbers without a letter repeat the last command, except that a move goes on as
                // lines and Z takes no numbers.
                command = command switch { 'M' => 'L', 'm' => 'l', 'Z' or 'z' => throw Fault("a command"), _ => command };
            }

            if (_segments.Count == 0 && command is not ('M' or 'm'))
            {
                throw Fault("M");
            }

            Read(command);
        }

        return [.. _segments];
    }

    private void Read(char command)
    {
        // Fixed before any number is read, so all points of a relative curve count from its start.
        var origin = char.IsLower(command) ? _pen : default;
        Point Next() => origin + new Point(ReadNumber(), ReadNumber());

        switch (char.ToUpperInvariant(command))
        {
            case 'M':
                Add('M', _start = Next());
                break;
            case 'L':
                Add('L', Next());
                break;
            case 'H':
                Add('L', _pen with { X = origin.X + ReadNumber() });
                break;
            case 'V':
                Add('L', _pen with { Y = origin.Y + ReadNumber() });
                break;
            case 'Q':
                Add('Q', Next(), Next());
                break;
            case 'T':
                Add('Q', Reflected('Q'), Next());
                break;
            case 'C':
                Add('C', Next(), Next(), Next());
                break;
            case 'S':
                Add('C', Reflected('C'), Next(), Next());
                break;
            case 'A':
                AddArc(Math.Abs(ReadNumber()), Math.Abs(ReadNumber()), ReadNumber(), ReadNumber() != 0, ReadNumber() != 0, Next());
                break;
            case 'Z':
                _segments.Add(new('Z'));
                _pen = _start;
                break;
            default:
                throw Fault("a known command");
        }
    }

    private void Add(char verb, params Point[] points)
    {
        _segments.Add(new(verb, points));
        _pen = points[^1];
    }

    /// <summary>
    /// Mirrors the last control point through the pen: pen (10, 0) and control (8, 4) give (12,
    /// -4). After another kind of segment the pen itself serves.
    /// </summary>
    private Point Reflected(char verb) => _segments[^1].Verb == verb ? _pen * 2 - _segments[^1].Points[^2] : _pen;

    private void AddArc(double radiusX, double radiusY, double tilt, bool large, bool clockwise, Point end)
    {
        if (radiusX == 0 || radiusY == 0 || end == _pen)
        {
            Add('L', end);
            return;
        }

        // Worked out on the unit circle, around the middle of the chord.
        var middle = _pen.Towards(end, 0.5);
        var half = (_pen - middle).Turned(-tilt);
        half = new(half.X / radiusX, half.Y / radiusY);
        // Radii too short to span the chord are scaled up until they just do.
        var growth = Math.Max(1, half.Length);
        half *= 1 / growth;
        // The centre lies square to the half chord: a half of 0.6 puts it 0.8 away, and the flags
        // choose the side.
        var centre = new Point(half.Y, -half.X) * (Math.Sqrt(Math.Max(0, 1 / (half.Length * half.Length) - 1)) * (large == clockwise ? -1 : 1));
        var from = AngleOf(half - centre);
        // Wrapped to 0 to 360 for clockwise, then shifted below zero otherwise: from 90 to 0 is
        // 270 or -90.
        var sweep = (AngleOf(half * -1 - centre) - from + 720) % 360 - (clockwise ? 0 : 360);
        Point Place(Point unit) => middle + new Point((centre.X + unit.X) * radiusX, (centre.Y + unit.Y) * radiusY).Turned(tilt) * growth;

        var steps = (int)Math.Ceiling(Math.Abs(sweep) / 90);
        // Handle length for a cubic that follows a circular arc, about 0.552 at 90 degrees; a
        // negative sweep turns the handles round.
        var handle = 4.0 / 3 * Math.Tan(double.DegreesToRadians(sweep / steps) / 4);
        for (var step = 0; step < steps; step++)
        {
            var (first, last) = (from + sweep * step / steps, from + sweep * (step + 1) / steps);
            Add('C', Place(new Point(1, handle).Turned(first)), Place(new Point(1, -handle).Turned(last)), Place(Point.Polar(1, last)));
        }
    }

    private static double AngleOf(Point point) => double.RadiansToDegrees(Math.Atan2(point.Y, point.X));

    /// <summary>
    /// Stops at a second point or sign, so "1.5.5" reads as 1.5 and .5, and "10-5" as 10 and -5.
    /// </summary>
    private double ReadNumber()
    {
        SkipSeparators();
        var start = _index;
        SkipSignedDigits();
        if (Take("."))
        {
            SkipDigits();
        }

        if (Take("eE"))
        {
            SkipSignedDigits();
        }

        return double.TryParse(data.AsSpan(start, _index - start), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault("a number");
    }

    private void SkipSignedDigits()
    {
        Take("+-");
        SkipDigits();
    }

    private void SkipDigits() => SkipAll("0123456789");

    /// <summary>
    /// False once the data is used up, which ends the loop in ReadAll.
    /// </summary>
    private bool SkipSeparators()
    {
        SkipAll(" ,\r\n\t");
        return _index < data.Length;
    }

    private void SkipAll(string characters)
    {
        while (_index < data.Length && characters.Contains(data[_index]))
        {
            _index++;
        }
    }

    private bool Take(string characters)
    {
        var found = _index < data.Length && characters.Contains(data[_index]);
        _index += found ? 1 : 0;
        return found;
    }

    private BakeException Fault(string expected) => new($"Bad path data: expected {expected} at character {_index} of \"{data}\".");
}
