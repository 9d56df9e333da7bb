/*
 * Lays figures out in a grid on a plain background, so that their poses can be compared in one
 * picture. LineUp and FilmStrip only turn figures into an ordered list of poses. Grid does the
 * rest: it sizes the cells and the camera, builds each puppet with its shadow, and freezes its
 * animator. The caller owns the game that comes back.
 */
using System.Reflection;

namespace BrindleDash.Playtest;

/// <summary>Bare worlds that lay figures out in a grid, each frozen in a pose.</summary>
internal static class FigureSheets
{
    private const int FramesInStrip = 7;
    private const float Margin = 1.2f;

    /// <summary>The figures that a class such as <see cref="EnemyFigures"/> lists.</summary>
    public static Figure[] ListedIn(Type catalogue) =>
        [.. catalogue.GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => property.GetValue(null)).OfType<Figure>()];

    public static TestGame LineUp(IEnumerable<Figure> figures, int columns) => Grid([.. figures.Select(figure => new Pose(figure, null, 0))], columns);

    /// <summary>A column for each clip of a figure, from its start at the top to nearly its end.</summary>
    public static TestGame FilmStrip(Figure figure)
    {
        // A clip's name comes from a throwaway animator. Frames are the outer loop below, so the
        // poses run row by row, and passing the clip count as the column count keeps each clip in
        // one column. The last share is 6/7, about 0.86.
        Clip[] clips = [.. new Animator(figure.Layers).Clips];
        var poses =
            from frame in Enumerable.Range(0, FramesInStrip)
            from clip in clips
            select new Pose(figure, clip.Name, (float)frame / FramesInStrip);
        return Grid([.. poses], clips.Length);
    }

    private static TestGame Grid(Pose[] poses, int columns)
    {
        // The largest bounds among the figures, plus the margin, make every cell the same size.
        // Aggregate has no seed, so there must be at least one pose.
        var cell = poses.Select(pose => pose.Figure.Rig.Bounds.Size).Aggregate(Vector2.Max) * Margin;
        // Seven poses in three columns take three rows, and the extra 0.2 leaves a strip of a
        // fifth of a cell below the last one.
        var sheet = cell * new Vector2(columns, MathF.Ceiling((float)poses.Length / columns) + 0.2f);
        var camera = new Camera { Background = Color.Hex("#c6dcf4") };
        var game = TestGame.WithScene(scene => scene.Child(new Node("Camera").At(sheet.X / 2, -sheet.Y / 2).Add(camera))).Step();
        // The orthographic size is half the height in view, so the larger of the two demands keeps
        // the whole sheet in the picture, whether it is tall or wide.
        camera.OrthographicSize = MathF.Max(sheet.Y, sheet.X / camera.Aspect) / 2;
        foreach (var (index, (figure, state, share)) in poses.Index())
        {
            var puppet = figure.Build();
            // Rows go downwards from zero. In three columns, pose 4 stands at 1.5 cells across and
            // 2 cells down, which is the bottom edge of its cell.
            new Node("Cell")
                .At((index % columns + 0.5f) * cell.X, -(index / columns + 1) * cell.Y)
                .Child(figure.BuildShadow())
                .Child(puppet)
                .SetParent(camera.Node.Parent);
            var animator = puppet.Get<Animator>();
            // With the speed at zero, the animator stays at the share it is given next. A pose
            // without a state keeps the one the puppet starts in.
            animator.Speed = 0;
            animator.Play(state ?? animator.CurrentState, share);
        }

        return game;
    }

    private sealed record Pose(Figure Figure, string? State, float Share);
}
