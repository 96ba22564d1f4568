namespace Karvelo.Engine;

/// <summary>One way of looking at the world. In its own space x is right, y up and z ahead.</summary>
/// <param name="Projection">Into the clip cube, with depth from -1 at the near plane to 1 at the far one.</param>
public readonly record struct View(Matrix4x4 WorldToView, Matrix4x4 Projection)
{
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>What fills the picture where nothing is drawn; the sky when null.</summary>
    public Color? Background { get; init; }

    public Matrix4x4 WorldToClip => WorldToView * Projection;

    public Matrix4x4 ViewToWorld => Matrix4x4.Invert(WorldToView, out Matrix4x4 inverse) ? inverse : default;

    /// <summary>Seen in a mirror, triangles wind the other way round.</summary>
    public bool IsMirrored => WorldToView.GetDeterminant() < 0f;

    public bool IsOrthographic => Projection.M34 == 0f;

    /// <summary>The matrix into the space of an eye with that pose.</summary>
    public static Matrix4x4 From(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(rotation.Inverted);

    /// <param name="fieldOfView">From bottom to top, in degrees.</param>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        float zoom = 1f / MathF.Tan(fieldOfView * Maths.DegreesToRadians / 2f);
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
    }

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) =>
        Matrix4x4.CreateTranslation(0f, 0f, -(far + near) / 2f)
        * Matrix4x4.CreateScale(1f / (halfHeight * aspect), 1f / halfHeight, 2f / (far - near));

    /// <summary>This view as a mirror shows it, with whatever lies behind the mirror cut away.</summary>
    /// <param name="mirror">A normalised plane, facing the side that it reflects.</param>
    public View MirroredIn(Plane mirror)
    {
        Matrix4x4 mirrored = Matrix4x4.CreateReflection(mirror) * WorldToView;
        Plane cut = Plane.Transform(mirror, mirrored);
        return this with { WorldToView = mirrored, Projection = WithNearPlane(new Vector4(cut.Normal, cut.D)) };
    }

    /// <summary>
    /// Lengyel's oblique clipping: the near plane is tilted onto a plane, and the far corner stays put.
    /// </summary>
    private Matrix4x4 WithNearPlane(Vector4 plane)
    {
        Matrix4x4 projection = Projection;
        Matrix4x4.Invert(projection, out Matrix4x4 inverse);
        var farCorner = Vector4.Transform(new Vector4(Math.Sign(plane.X), Math.Sign(plane.Y), 1f, 1f), inverse);
        Vector4 scaled = plane * (2f / Vector4.Dot(plane, farCorner));

        for (int row = 0; row < 4; row++)
        {
            projection[row, 2] = scaled[row] - projection[row, 3];
        }

        return projection;
    }
}
