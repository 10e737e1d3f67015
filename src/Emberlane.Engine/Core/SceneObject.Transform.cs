namespace Emberlane.Engine.Core;

// Space is left-handed: x right, y up, z away from the viewer. Angles are degrees, applied about z, then x, then y.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _worldMatrixIsCurrent;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidateTransform();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateTransform();
        }
    }

    public Vector3 LocalAngles
    {
        get => Maths.ToAngles(_localRotation);
        set => LocalRotation = Maths.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Maths.ToAngles(Rotation);
        set => Rotation = Maths.FromAngles(value);
    }

    /// <summary>The scale in the world, ignoring the skew that rotated parents may add.</summary>
    public Vector3 Scale => Parent is null ? _localScale : Parent.Scale * _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Local to world, for row vectors as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes them.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_worldMatrixIsCurrent)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _worldMatrixIsCurrent = true;
            }

            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The world point in this object's space; an axis scaled to nothing answers 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - _localPosition;
        return Maths.DivideOrZero(Vector3.Transform(offset, Quaternion.Inverse(_localRotation)), _localScale);
    }

    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position)
        {
            Rotation = Maths.LookRotation(worldPoint - Position);
        }
    }

    /// <summary>Turns by the angles about this object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(_localRotation * Maths.FromAngles(angles));

    private void InvalidateTransform()
    {
        // A child's matrix is only ever computed after its parent's, so a stale parent has stale children.
        if (!_worldMatrixIsCurrent)
        {
            return;
        }

        _worldMatrixIsCurrent = false;
        foreach (var child in _children)
        {
            child.InvalidateTransform();
        }
    }
}
