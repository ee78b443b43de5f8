using Korvessa.Engine.Maths;

namespace Korvessa.Engine.Scenes;

/// <summary>Where an object is, relative to its parent and in the world. Axes: x right, y up, z forward.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3? localEuler = Vector3.Zero;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 world;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localEuler = null;
            Invalidate();
        }
    }

    /// <summary>Degrees. Reads back exactly as it was set; after a rotation was set instead, each angle is within −180 to 180.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= Angles.ToEuler(localRotation);
        set
        {
            LocalRotation = Angles.ToRotation(value);
            localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Parent.ToWorld(localPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world rotation in degrees.</summary>
    public Vector3 Euler
    {
        get => IsParentUnturned ? LocalEuler : Angles.ToEuler(Rotation);
        set
        {
            if (IsParentUnturned)
            {
                LocalEuler = value;
            }
            else
            {
                Rotation = Angles.ToRotation(value);
            }
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From this object's space to the world's, for row vectors as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
            {
                Refresh();
            }

            return ref world;
        }
    }

    private Transform? Parent => Owner.Parent?.Transform;

    private bool IsParentUnturned => Parent is null || Parent.Rotation.IsIdentity;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Every point maps to the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns by degrees about the object's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Angles.ToRotation(euler));

    /// <summary>A stale transform's descendants are all stale, so the walk can stop at one.</summary>
    internal void Invalidate()
    {
        if (isStale)
        {
            return;
        }

        isStale = true;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private void Refresh()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        world = Parent is null ? local : local * Parent.WorldMatrix;
        isStale = false;
    }
}
