/*
 * Draw gathers one renderer's billboards, drops those outside the view and has AddSquare turn the
 * rest into four corners each, which DrawSquares uploads and draws in a single indexed call.
 * Rehearse sends a blank square through the same DrawSquares, so both meet the same state. The two
 * lists are scratch space, cleared before each use, while the vertex array and its indices are
 * kept from call to call.
 */
using System.Runtime.InteropServices;

namespace Karvelo.Desktop;

/// <summary>Turns billboards into squares that face the view, and draws each renderer's in one go.</summary>
internal sealed class BillboardPass(GpuStore store)
{
    /// <summary>
    /// A billboard fades as it comes to fill the picture, which would blind the player and cost the most.
    /// </summary>
    private const float FadingFromSizesAway = 1.6f;
    private const float GoneAtSizesAway = 0.8f;

    /// <summary>
    /// Opacity falls with the square of the distance from the middle: 1 at the centre, 0.25 halfway
    /// out, and 0 from the edge's midpoints to the corners.
    /// </summary>
    private static readonly Texture SoftDot = Texture.FromFunction(64, 64, place =>
        Color.White.WithAlpha(MathF.Pow(Maths.Clamp01(1f - 2f * Vector2.Distance(place, new Vector2(0.5f))), 2f)));

    private readonly ShaderProgram program = new("billboard", "tinted");
    private readonly VertexArray array = new();
    private readonly List<Billboard> billboards = [];
    private readonly List<Corner> corners = [];
    /// <summary>
    /// How many squares the index buffer covers. It only grows, and zero also means that the vertex
    /// layout is not yet described.
    /// </summary>
    private int indexedSquares;

    public void Draw(in View view, BillboardRenderer renderer)
    {
        billboards.Clear();
        renderer.Collect(billboards);
        if (billboards.Count == 0)
        {
            return;
        }

        Matrix4x4 eye = view.ViewToWorld;
        var frustum = new Frustum(view.WorldToClip);
        corners.Clear();
        foreach (ref readonly Billboard billboard in CollectionsMarshal.AsSpan(billboards))
        {
            // A streak may point down an axis, so its absolute value is taken, or it would shrink
            // the box.
            var reach = new Bounds(billboard.Position, new Vector3(billboard.Size) + Vector3.Abs(billboard.Streak));
            if (frustum.Touches(reach))
            {
                AddSquare(billboard, eye, renderer.FramesPerSide);
            }
        }

        DrawSquares(renderer.Material);
    }

    /// <summary>Has the driver compile its shader before the first spark flies.</summary>
    public void Rehearse(Material material)
    {
        // Four corners are the fewest that DrawSquares does not turn away.
        corners.Clear();
        corners.AddRange(stackalloc Corner[4]);
        DrawSquares(material);
    }

    private void AddSquare(in Billboard billboard, in Matrix4x4 eye, int framesPerSide)
    {
        Vector3 toEye = eye.Translation - billboard.Position;
        float distance = toEye.Length();
        // At size 2 and distance 2.4 the ratio is 1.2, which leaves half the opacity.
        float alpha = billboard.Color.A
            * Maths.InverseLerp(GoneAtSizesAway, FadingFromSizesAway, distance / billboard.Size);
        // Less than one step of a colour byte would not show. This also turns away a billboard at
        // the eye itself, before the division by distance below.
        if (alpha < 1f / byte.MaxValue)
        {
            return;
        }

        // Drawn nearer and smaller, it looks the same but is not cut by the ground or the lamp that it sits on.
        float shrink = 1f - MathF.Min(billboard.Size * 0.3f, 1f) / distance;
        Vector3 middle = eye.Translation - toEye * shrink;
        (Vector3 across, Vector3 up) = AxesOf(billboard, eye, toEye);
        (across, up) = (across * shrink, up * shrink);

        uint color = billboard.Color.WithAlpha(alpha).Packed;
        float side = 1f / framesPerSide;
        // Frames run along the rows and wrap: with 4 per side, frame 5 starts at (0.25, 0.25) and
        // frame 16 is frame 0 again.
        Vector2 uv = side
            * new Vector2(billboard.Frame % framesPerSide, billboard.Frame / framesPerSide % framesPerSide);
        // The index pattern in DrawSquares relies on this order around the square.
        corners.Add(new Corner(middle - across - up, uv, color));
        corners.Add(new Corner(middle - across + up, uv + new Vector2(0f, side), color));
        corners.Add(new Corner(middle + across + up, uv + new Vector2(side), color));
        corners.Add(new Corner(middle + across - up, uv + new Vector2(side, 0f), color));
    }

    private static (Vector3 Across, Vector3 Up) AxesOf(in Billboard billboard, in Matrix4x4 eye, Vector3 toEye)
    {
        float half = billboard.Size / 2f;
        if (billboard.Streak != Vector3.Zero)
        {
            // The square lies along the streak, turned about it to face the eye, and half a size
            // longer at each end: a streak of 3 seen side on at size 1 is 4 long.
            Vector3 across = Vector3.Cross(toEye, billboard.Streak).Normalized;
            return (across * half, billboard.Streak / 2f + Vector3.Cross(across, toEye).Normalized * half);
        }

        (float sine, float cosine) = MathF.SinCos(billboard.Roll * Maths.DegreesToRadians);
        (Vector3 right, Vector3 up) = (eye.X.AsVector3() * half, eye.Y.AsVector3() * half);
        return (right * cosine + up * sine, up * cosine - right * sine);
    }

    private void DrawSquares(Material material)
    {
        int squares = corners.Count / 4;
        if (squares == 0)
        {
            return;
        }

        array.SetVertices<Corner>(CollectionsMarshal.AsSpan(corners));
        if (squares > indexedSquares)
        {
            // Doubling spares a rebuild for each small growth. The second square's indices come
            // out as 4, 5, 6, 4, 6, 7.
            indexedSquares = Math.Max(4096, squares * 2);
            int[] pattern = [0, 1, 2, 0, 2, 3];
            array.SetIndices([.. Enumerable.Range(0, indexedSquares * 6).Select(i => i / 6 * 4 + pattern[i % 6])]);
            // The offsets follow Corner's fields, and the stride comes from SetVertices, which
            // must run first.
            array.Floats(location: 0, count: 3, offset: 0);
            array.Floats(location: 1, count: 2, offset: 12);
            array.Bytes(location: 2, offset: 20);
        }

        program.Use();
        program.Set(Uniform.Color, material.Color);
        float lit = material.Shader == Shader.Unlit ? 0f : 1f;
        program.Set(Uniform.Surface, new Vector4(SurfacePass.FogAndCover(material), lit, 0f));
        store.Of(material.MainTexture ?? SoftDot).Bind(TextureSlot.Main);

        SetBlending(true);
        // Solid things in front still hide the squares, but squares do not cut one another,
        // whatever order they were collected in.
        SetDepth(tested: true, written: false);
        SetOverlay(0f);
        Gl.Disable(EnableCap.CullFace);
        DrawIndexed(0, squares * 6);
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, uint Color);
}
