using System.Runtime.InteropServices;

namespace BrindleDash.Engine;

public sealed partial class Node
{
    private Matrix3x2 _worldMatrix;
    private bool _isMatrixStale = true;

    public Vector2 LocalPosition { get; set { field = value; Invalidate(); } }

    /// <summary>Degrees counter-clockwise.</summary>
    public float LocalRotation { get; set { field = value; Invalidate(); } }

    public Vector2 LocalScale { get; set { field = value; Invalidate(); } } = Vector2.One;

    /// <summary>World units in the battlefield, design pixels from the screen's centre under a screen canvas.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (_parent?.ToLocal(value) ?? value) - Origin;
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Rotation
    {
        get => LocalRotation + (_parent?.Rotation ?? 0);
        set => LocalRotation = value - (_parent?.Rotation ?? 0);
    }

    /// <summary>The product of the scales from here up.</summary>
    public Vector2 Scale => LocalScale * (_parent?.Scale ?? Vector2.One);

    /// <summary>Where the node's own +y axis points.</summary>
    public Vector2 Up
    {
        get => Angle.Direction(Rotation + 90);
        set => Rotation = Angle.Of(value) - 90;
    }

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (_isMatrixStale)
            {
                var turn = LocalRotation == 0 ? Vector2.UnitX : Angle.Direction(LocalRotation);
                var (scale, place) = (LocalScale, Origin + LocalPosition);
                var local = new Matrix3x2(turn.X * scale.X, turn.Y * scale.X, -turn.Y * scale.Y, turn.X * scale.Y, place.X, place.Y);
                _worldMatrix = _parent is null ? local : local * _parent.WorldMatrix;
                _isMatrixStale = false;
            }

            return ref _worldMatrix;
        }
    }

    /// <summary>The point of the parent that <see cref="LocalPosition"/> counts from. UI layout moves it to the node's anchor.</summary>
    internal Vector2 Origin { get; set { field = value; Invalidate(); } }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside, and answers its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    private void Invalidate()
    {
        if (_isMatrixStale)
        {
            return;
        }

        _isMatrixStale = true;
        if (!HasChildren)
        {
            return;
        }

        // The whole battlefield moves in every frame, so this runs through most of the tree each time. A child that is stale already has
        // all below it stale too, and is passed over without a call.
        foreach (var child in CollectionsMarshal.AsSpan(_children))
        {
            if (!child._isMatrixStale)
            {
                child.Invalidate();
            }
        }
    }
}
