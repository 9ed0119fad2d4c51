/// <summary>A rectangle in space. Its axes and matrix follow its centre and rotation only through <see cref="Transform"/>.</summary>
public class Rect3D
{
    public Vector3 Normal;
    public Vector3 Forward;
    public Vector3 Right;
    public Vector3 Center;
    public Quaternion Rotation = Quaternion.Identity;
    /// <summary>
    /// Holds rotation and position but no size, so a point taken through its inverse is measured in
    /// world units from the centre, with X running along Right and Z along Forward.
    /// </summary>
    public Matrix4x4 local2World = Matrix4x4.Identity;
    public float Width = 1;
    public float Height = 1;

    /// <summary>
    /// Leaves the three axes at zero, so all the corners fall on the centre until Set or Transform
    /// has run.
    /// </summary>
    public Rect3D() { }

    public Rect3D(Vector3 _Center, Quaternion _Rotation, float _width, float _height) =>
        Set(_Center, _Rotation, _width, _height);

    public Rect3D(Vector3 _Center, float _width, float _height) => Set(_Center, Quaternion.Identity, _width, _height);

    public Rect3D(Vector3 _Center, Vector3 _normal, Vector3 _forward, float _width, float _height) =>
        Set(_Center, _normal, _forward, _width, _height);

    public Vector3 TopLeft => Corner(-1, 1);
    public Vector3 TopRight => Corner(1, 1);
    public Vector3 BottomLeft => Corner(-1, -1);
    public Vector3 BottomRight => Corner(1, -1);

    /// <summary>The corner on the right (1) or left (-1), at the top (1) or bottom (-1).</summary>
    public Vector3 Corner(float right, float top) =>
        Center + Right * (right * Width / 2) + Forward * (top * Height / 2);

    public void Set(Vector3 _Center, Quaternion _Rotation, float _width, float _height)
    {
        (Center, Rotation, Width, Height) = (_Center, _Rotation, _width, _height);
        Transform();
    }

    /// <summary>
    /// The normal comes before the forward direction here, but Facing takes them the other way
    /// round.
    /// </summary>
    public void Set(Vector3 _Center, Vector3 _normal, Vector3 _forward, float _width, float _height) =>
        Set(_Center, Quaternion.Facing(_forward, _normal), _width, _height);

    /// <summary>
    /// Must run after a direct change of Center or Rotation. Width and Height need no such call, as
    /// Corner reads them afresh.
    /// </summary>
    public void Transform()
    {
        // Rotation has to come first: with the factors swapped, the centre itself would be swung
        // around the world's origin.
        local2World = Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Center);
        Normal = Rotation.Rotate(Vector3.Up);
        Forward = Rotation.Rotate(Vector3.Forward);
        Right = Rotation.Rotate(Vector3.Right);
    }
}
