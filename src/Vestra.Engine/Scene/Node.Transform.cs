namespace Vestra.Engine;

public sealed partial class Node
{
    /// <summary>Local position: y is up, and a lower z is nearer.</summary>
    public Vector3 Position;

    /// <summary>Local Euler angles in degrees. Z turns anticlockwise; a half turn about y mirrors.</summary>
    public Vector3 Rotation;

    public Vector3 Scale = Vector3.One;

    public float X
    {
        get => Position.X;
        set => Position.X = value;
    }

    public float Y
    {
        get => Position.Y;
        set => Position.Y = value;
    }

    public float Z
    {
        get => Position.Z;
        set => Position.Z = value;
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale.X, Scale.Y);
            if (Rotation.Z != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation.Z));
            if (Rotation.X != 0 || Rotation.Y != 0)
                matrix *= Matrix3x2.CreateScale(float.CosPi(Rotation.Y / 180), float.CosPi(Rotation.X / 180));
            matrix.Translation = new(Position.X, Position.Y);
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>Depths add up along the ancestors; scale and rotation do not affect them.</summary>
    public float WorldZ => Position.Z + (Parent?.WorldZ ?? 0);

    public Vector3 WorldPosition
    {
        get => new(WorldMatrix.Translation, WorldZ);
        set
        {
            var point = new Vector2(value.X, value.Y);
            Position = new(Parent == null ? point : Parent.ToLocal(point) ?? default, value.Z - (Parent?.WorldZ ?? 0));
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space, or null while the node is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : null;
}
