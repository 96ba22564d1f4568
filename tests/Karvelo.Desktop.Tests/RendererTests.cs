/*
 * Draws small scenes with the real renderer and judges them by the colour of single pixels or by
 * the draw counts of the last frame. A test adds boxes or other renderers to the studio's scene,
 * then either reads a colour with studio.ColorAt or calls Studio.Step and looks at
 * studio.Window.LastFrame. Most tests read once before a change and once after it, so that the
 * first reading serves as the measure for the second. Quality, Lighting and Scene are static, so
 * they are set through their types and not through the studio.
 */
using System.Diagnostics;

namespace Karvelo.Desktop.Tests;

public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// The usual place for a test's box. With a side of one it spans heights 2.5 to 3.5, clear of
    /// the floor at height zero.
    /// </summary>
    private static readonly Vector3 Aloft = new(0f, 3f, 0f);
    /// <summary>
    /// The box is 3 up and its shadow lands 3 to the side, so this spot holds only for the light
    /// that the studio starts with. Its negation, 3 to the other side, is the unshaded ground to
    /// compare with.
    /// </summary>
    private static readonly Vector3 WhereItsShadowFalls = new(-3f, 0f, 0f);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets a studio of
    /// its own and disposes it afterwards.
    /// </summary>
    private readonly Studio studio = new();

    public void Dispose() => studio.Dispose();

    /// <summary>
    /// The cases pin both conditions: at Medium a static box shades the ground and a moving one
    /// does not, at High a moving one does too, and at UltraLow not even a static one does.
    /// </summary>
    [Theory]
    [InlineData("Medium", true, true)]
    [InlineData("Medium", false, false)]
    [InlineData("High", false, true)]
    [InlineData("UltraLow", true, false)]
    public void Scenery_throws_shadows_and_at_high_quality_so_does_what_moves(
        string quality, bool isStatic, bool shaded)
    {
        Quality.Select(quality);
        Studio.Box(Aloft, Vector3.One, new Material(), isStatic);

        // Dividing by the lit ground on the other side takes out the floor's own brightness, so
        // the same limits serve at each quality.
        float share = studio.ColorAt(WhereItsShadowFalls).R / studio.ColorAt(-WhereItsShadowFalls).R;

        // Shares between 0.85 and 0.92 fail either way: 0.9 is too bright for a shadow and too
        // dark for open ground.
        Assert.True(shaded ? share < 0.85f : share > 0.92f, $"{share}");
    }

    [Fact]
    public void The_next_scene_is_drawn_whole_once_the_last_has_been_let_go()
    {
        Quality.Select("Medium");
        // One material serves in both scenes, so the second has to draw with a material that the
        // first has already used and let go.
        var red = new Material { Color = Color.Red };
        Studio.Box(Aloft, Vector3.One, red, isStatic: true);
        Assert.True(IsRed(studio.ColorAt(Aloft)));

        Scene.Register(new SceneDefinition("Next", () =>
        {
            // The load starts from an empty scene, so the studio's own things are built again
            // before the box is added.
            studio.Build();
            Studio.Box(Aloft, Vector3.One, red, isStatic: true);
        }));
        Scene.Load("Next");
        Studio.Step();

        Assert.True(IsRed(studio.ColorAt(Aloft)));
        // A red box alone would not show that the scene is whole. The shaded ground shows that the
        // static shadows are there for the second scene too.
        float share = studio.ColorAt(WhereItsShadowFalls).R / studio.ColorAt(-WhereItsShadowFalls).R;
        Assert.True(share < 0.85f, $"{share}");
    }

    /// <remarks>
    /// At Medium the world is drawn straight into the window, and so is the scenery that it mirrors; at Low both are
    /// drawn elsewhere; below High what is mirrored is painted once, and read from a copy.
    /// </remarks>
    [Theory]
    [InlineData("Low")]
    [InlineData("Medium")]
    [InlineData("High")]
    public void A_glossy_thing_mirrors_the_scenery_around_it(string quality)
    {
        Quality.Select(quality);

        // The sun behind the camera lights the mirrored wall, which throws no shadow on the box.
        Lighting.Current = Lighting.Current with { SunBearing = 200f };
        // Black, so that the box adds next to no colour of its own to what it mirrors.
        var chrome = new Material { Color = Color.Black, Finish = new Finish(Gloss: 1f, Metal: 1f) };
        Studio.Box(new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f), chrome);

        // The camera sees the top of the box mirror what lies high up beyond it.
        Vector3 top = new(0f, 2f, 0f);
        // Read before the wall exists, to know what the top shows with only the surroundings to
        // mirror.
        Color bare = studio.ColorAt(top);
        var red = new Material { Color = Color.Red };
        // Centred 30 up and 60 high, the wall stands from the ground to a height of 60. It is
        // static because it has to count as scenery to be mirrored.
        Studio.Box(new Vector3(0f, 30f, 25f), new Vector3(200f, 60f, 1f), red, isStatic: true);

        // A new light has the scene got ready again, the mirrored scenery with it.
        Lighting.Current = Lighting.Current with { };
        Color mirrored = studio.ColorAt(top);

        // Red less blue is compared, not red alone, because a merely brighter reflection raises
        // both and leaves the difference as it was. If the bare top has 0.5 red and 0.6 blue, the
        // difference is -0.1 and the mirrored one must exceed 0.
        Assert.True(mirrored.R - mirrored.B > bare.R - bare.B + 0.1f, $"{bare} then {mirrored}");
    }

    [Fact]
    public void A_skinned_mesh_goes_with_its_bone_and_shows_its_dents_and_its_new_paint()
    {
        Mesh mesh = new Content.MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();
        // The mesh is built around the origin and only the bone stands aloft, so red up there
        // means that the vertices went with the bone.
        var bone = new Entity("Bone") { Position = Aloft };
        Material paint = new Material(Shader.CarPaint).SetColor(ShaderProperty.Paint, Color.Red);
        // Both of the paint's colours are red, so the check does not depend on how the shader
        // mixes them.
        paint.SetColor(ShaderProperty.PaintFacing, Color.Red);
        new Entity("Body").Add(new SkinnedMeshRenderer { Mesh = mesh, Material = paint, Bones = [bone] });
        Assert.True(IsRed(studio.ColorAt(Aloft)));

        // The dent shifts all the vertices by 2, so a box that reached 0.5 to either side of the
        // bone now starts 1.5 away and leaves the pixel.
        mesh.Deform([.. mesh.Positions.Select(position => position + 2f * Vector3.Right)]);
        Assert.False(IsRed(studio.ColorAt(Aloft)));

        // Moving the bone back by the same 2 cancels the dent. The box covers the pixel again, and
        // the last check can be about paint alone.
        bone.Position -= 2f * Vector3.Right;
        paint.SetTexture(ShaderProperty.SecondDecal, Texture.Solid(Color.Blue));
        Assert.True(studio.ColorAt(Aloft) is { B: > 0.5f, R: < 0.5f });
    }

    /// <summary>
    /// The last pair differs in its top byte only, so a change there has to reach the picture as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFFFFFu, 0xFF0000FFu)]
    [InlineData(0xFF0000FFu, 0xFFFF0000u)]
    [InlineData(0xFFFFFFFFu, 0x80FFFFFFu)]
    public void A_texture_changed_in_some_rows_shows_those_rows_changed(uint before, uint after)
    {
        const int Side = 16;
        // 16 × 16 / 2 = 128 pixels, which is 8 whole rows. The fills by index and the rows given
        // to Apply therefore meet at row 8.
        const int HalfOfIt = Side * Side / 2;
        // Without mipmaps the pixel is drawn from the full-size rows, not from a smaller level in
        // which the two halves could blend.
        var texture = new Texture(Side, Side, [.. Enumerable.Repeat(before, Side * Side)]) { HasMipmaps = false };
        Studio.Box(Aloft, Vector3.One, new Material(Shader.Unlit) { MainTexture = texture });
        Color shown = studio.ColorAt(Aloft);

        // The middle of the box's face shows the lower rows.
        texture.Pixels.AsSpan(HalfOfIt).Fill(after);
        // Apply takes the first row and the one past the last, here 8 to 16. Rows sent to the
        // wrong place would show in the next check, which expects no change.
        texture.Apply(Side / 2, Side);
        Assert.Equal(shown, studio.ColorAt(Aloft));

        texture.Pixels.AsSpan(0, HalfOfIt).Fill(after);
        texture.Apply(0, Side / 2);
        Assert.NotEqual(shown, studio.ColorAt(Aloft));
        // Asking the same question of the expected and the shown blue lets one line judge all the
        // pairs.
        Assert.Equal(Color.FromPacked(after).B > 0.5f, studio.ColorAt(Aloft).B > 0.5f);
    }

    [Fact]
    public void A_white_shape_shows_its_coverage_and_then_the_rows_changed_in_it()
    {
        const int Side = 16;
        const int HalfOfIt = Side * Side / 2;
        var shape = Texture.WhiteShape(Side, Side);
        Studio.Box(Aloft, Vector3.One, new Material(Shader.Unlit) { MainTexture = shape });
        Color clear = studio.ColorAt(Aloft);

        // Coverage holds one byte for each pixel, so the same half-way index splits the rows as it
        // does for a coloured texture.
        shape.Coverage.AsSpan(HalfOfIt).Fill(byte.MaxValue);
        shape.Apply(Side / 2, Side);
        Assert.Equal(clear, studio.ColorAt(Aloft));

        shape.Coverage.AsSpan(0, HalfOfIt).Fill(byte.MaxValue);
        shape.Apply(0, Side / 2);
        // Kept from before the changes: with no coverage yet, the unlit white shape shows as
        // black.
        Assert.True(clear is { R: < 0.1f, G: < 0.1f, B: < 0.1f });
        Assert.True(studio.ColorAt(Aloft) is { R: > 0.9f, G: > 0.9f, B: > 0.9f });
        // The pixels can still be asked for although only coverage was written: full coverage
        // reads as opaque white.
        Assert.Equal(0xFFFFFFFFu, shape.Pixels[0]);
    }

    [Fact]
    public void A_picture_let_go_from_the_graphics_card_is_painted_and_sent_again_when_next_drawn()
    {
        int paintings = 0;
        var texture = new Texture(4, 4, () =>
        {
            // Counts how often the picture is asked for: once for the first drawing, and once more
            // after the release.
            paintings++;
            return [.. Enumerable.Repeat(0xFF0000FFu, 16)];
        });
        Studio.Box(Aloft, Vector3.One, new Material(Shader.Unlit) { MainTexture = texture });
        Color shown = studio.ColorAt(Aloft);

        texture.Release();
        Assert.Equal(shown, studio.ColorAt(Aloft));
        // A count of 1 would mean that the release kept the picture, and more than 2 that drawing
        // repaints it needlessly.
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void A_mesh_with_its_vertices_rewritten_in_place_shows_them_where_they_went()
    {
        Mesh mesh = Studio.Box(Aloft, Vector3.One, new Material(Shader.Unlit) { Color = Color.Red }).Mesh!;
        Assert.True(IsRed(studio.ColorAt(Aloft)));

        Vector3[] away = [.. mesh.Positions.Select(position => position + 2f * Vector3.Right)];
        // The new positions go into the array that the mesh already holds. No property is set, so
        // MarkVerticesChanged has to tell the renderer which vertices to send again.
        away.CopyTo(mesh.Positions);
        mesh.MarkVerticesChanged(0, mesh.VertexCount);
        Assert.False(IsRed(studio.ColorAt(Aloft)));
        // The box must turn up 2 to the side. Its absence from the old place would also fit a mesh
        // that is no longer drawn.
        Assert.True(IsRed(studio.ColorAt(Aloft + 2f * Vector3.Right)));
    }

    /// <remarks>A mesh that is only drawn lets go of its own finishes once they are on the graphics card.</remarks>
    [Fact]
    public void Glow_shows_from_the_vertices_of_a_mesh_that_is_only_drawn_and_from_the_material_of_one_that_has_none()
    {
        var dull = new Material { Color = Color.Grey(0.6f) };
        var glowing = new Finish(Glow: 1f);
        // The first of three boxes side by side: this one glows by its vertices, the next by its
        // material, and the last not at all, as the measure for both.
        Mesh ownGlow = Studio.Box(Aloft, Vector3.One, dull).Mesh!;
        ownGlow.Finishes = [.. Enumerable.Repeat(glowing, ownGlow.VertexCount)];
        ownGlow.IsDrawnOnly = true;
        Vector3 aside = 2f * Vector3.Right;
        Studio.Box(Aloft + aside, Vector3.One, new Material { Color = dull.Color, Finish = glowing });
        Studio.Box(Aloft - aside, Vector3.One, dull);

        float plain = studio.ColorAt(Aloft - aside).R;
        // The reading of the plain box has already drawn the scene. Reading again in two passes
        // shows that the glow lasts after the mesh has dropped its own finishes.
        for (int frame = 0; frame < 2; frame++)
        {
            Assert.True(studio.ColorAt(Aloft).R > plain + 0.05f, $"{studio.ColorAt(Aloft).R} against {plain}");
            Assert.True(studio.ColorAt(Aloft + aside).R > plain + 0.05f);
        }
    }

    [Fact]
    public void A_polished_floor_mirrors_what_stands_on_it_until_it_is_switched_off()
    {
        Content.ContentLibrary.Register();
        Studio.Box(Aloft / 2f, Vector3.One, new Material(Shader.Unlit) { Color = Color.Red });
        studio.Floor.Material = new Material(Shader.Mirror) { Color = Color.Black };
        studio.Floor.Entity.Layer = Layers.Mirror;
        PlanarReflection mirror = studio.Floor.Entity.Add(new PlanarReflection { Offset = 0.5f, ReflectionAlpha = 1f });
        // The box's centre is 1.5 above the floor, so its mirror image appears 1.5 below it, and
        // the camera sees that image through the floor's surface.
        Assert.True(IsRed(studio.ColorAt(-Aloft / 2f)));

        mirror.Enabled = false;

        // With the mirror off the same pixel loses its red, so the red came from the reflection
        // and not from the box itself.
        Assert.False(IsRed(studio.ColorAt(-Aloft / 2f)));
    }

    [Fact]
    public void A_snapshot_frames_its_subject_on_a_clear_ground_and_leaves_nothing_in_the_scene()
    {
        int roots = Scene.Roots.Count;

        // The subject stands at 90 on each axis, far from the studio's middle, so the snapshot has
        // to find it by itself. The box starts as a root and is then hung under the snapshot's
        // root.
        Texture picture = new Snapshot(64, 64).Of(root =>
            Studio.Box(new Vector3(90f), Vector3.One, new Material { Color = Color.Red }).Entity.SetParent(root));

        Assert.True(IsRed(picture[32, 32]));
        Assert.Equal(0f, picture[0, 0].A);
        // Between 1365 and 4096 of the 4096 pixels must be painted, so the subject fills at least
        // a third of the picture.
        Assert.InRange(picture.Pixels.Count(pixel => pixel != 0), 64 * 64 / 3, 64 * 64);
        Assert.Equal(roots, Scene.Roots.Count);
    }

    [Fact]
    public void Scenery_cut_into_cells_leaves_out_the_cells_behind_the_camera_and_draws_its_neighbours_at_once()
    {
        static Mesh Merged(params Vector3[] places)
        {
            var combiner = new MeshCombiner();
            Mesh box = new Content.MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();
            Array.ForEach(places, place => combiner.Add(box, Matrix4x4.CreateTranslation(place)));
            return combiner.Build();
        }

        Vector3 left = new(-2f, 0.5f, 0f), right = new(2f, 0.5f, 0f), behind = new(0f, 0.5f, -30f);
        var material = new Material();
        // The measure: both visible boxes in one mesh, drawn by one renderer, with nothing behind
        // the camera.
        var whole = new Entity("Seen").Add(new MeshRenderer(Merged(left, right), material) { IsStatic = true });
        Studio.Step();
        DrawCount seen = studio.Window.LastFrame;

        // Switched off first, or the next frame would count these boxes along with the cells.
        whole.Enabled = false;
        // A box has 12 triangles, so a limit of 12 puts each of the three boxes in a cell of its
        // own. The renderer below gets one material for each cell.
        Mesh cells = MeshCells.Split(Merged(behind, left, right), mostTriangles: 12, narrowestMetres: 1f);
        new Entity("Cells").Add(new MeshRenderer(cells, material, material, material) { IsStatic = true });
        Studio.Step();

        Assert.Equal(3, cells.SubMeshes.Length);
        // Equal counts prove two things: drawing the hidden cell would add 12 triangles, and
        // drawing the two visible cells apart would add a draw call.
        Assert.Equal(seen, studio.Window.LastFrame);
    }

    [Fact]
    public void A_far_group_draws_its_members_far_shapes_at_once_and_near_them_leaves_them_to_themselves()
    {
        Vector3[] places = [new(-2f, 0.5f, 0f), new(0f, 0.5f, 0f), new(2f, 0.5f, 0f)];
        Mesh box = new Content.MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();
        var material = new Material();
        Studio.Step();
        DrawCount empty = studio.Window.LastFrame;

        var grove = new Entity("Grove");
        var farShapes = new MeshCombiner(places.Length);
        for (int i = 0; i < places.Length; i++)
        {
            // A slot for each member keeps its far shape in a submesh of its own, which FarMembers
            // can then refer to by index.
            farShapes.Add(box, Matrix4x4.CreateTranslation(places[i]), slot: i);
        }

        var group = new MeshRenderer(farShapes.Build(), material, material, material) { IsStatic = true };
        new Entity("Group", grove).Add(group);
        for (int i = 0; i < places.Length; i++)
        {
            // Near, a member is two boxes or 24 triangles, while its far shape is one box of 12.
            // The triangle counts thus tell which of the two was drawn.
            var twoBoxes = new MeshCombiner();
            twoBoxes.Add(box, Matrix4x4.Identity);
            twoBoxes.Add(box, Matrix4x4.CreateTranslation(0f, 1f, 0f));
            var member = new MeshRenderer(twoBoxes.Build(), material) { IsStatic = true, FarGroup = group };
            new Entity("Tree", grove) { Position = places[i] }.Add(member);
            // The range i..(i + 1) stands for submesh i alone, the slot that this member's far
            // shape was given above.
            group.FarMembers.Add((member, i..(i + 1)));
        }

        Studio.Step();
        // Near: three members of 24 triangles each make 72, in three draws. Drawing the group as
        // well would add 36 more.
        Assert.Equal(empty with { DrawCalls = empty.DrawCalls + 3, Triangles = empty.Triangles + 72 },
            studio.Window.LastFrame);

        Entity eye = studio.Camera.Entity;
        // Group and members all hang under the grove, so moving it takes them 150 away along the
        // camera's line of sight and keeps them in view.
        grove.Position = eye.Position + 150f * eye.Forward;
        Studio.Step();
        // Far: one draw of three boxes with 12 triangles each, 36 in all, and none of the members'
        // own shapes.
        Assert.Equal(empty with { DrawCalls = empty.DrawCalls + 1, Triangles = empty.Triangles + 36 },
            studio.Window.LastFrame);
    }

    [Fact]
    public void The_contact_shadows_in_sight_darken_the_ground_under_every_car_in_one_draw()
    {
        Vector3[] cars = [new(-4f, 0f, 2f), new(0f, 0f, 2f), new(4f, 0f, 2f)];
        float[] bare = [.. cars.Select(car => studio.ColorAt(car).R)];
        // The count belongs to the frame that the last colour reading left behind, with no shadows
        // in it yet.
        int drawsBefore = studio.Window.LastFrame.DrawCalls;

        foreach (Vector3 car in cars)
        {
            new Entity("Car") { Position = car }.Add<ContactShadow>();
        }

        float[] shaded = [.. cars.Select(car => studio.ColorAt(car).R)];

        // Three cars add a single draw, so their shadows go out together.
        Assert.Equal(drawsBefore + 1, studio.Window.LastFrame.DrawCalls);
        // Each spot is held against its own bare brightness, since the light need not be even
        // across the floor. Ground that was 0.5 must drop to 0.3 or less.
        Assert.All(cars.Index(), car => Assert.InRange(shaded[car.Index], 0f, bare[car.Index] * 0.6f));
    }

    [Fact]
    public void Behind_a_curtain_the_scene_gets_ready_over_some_frames_and_a_new_light_needs_it_ready_again()
    {
        new Entity("Loading screen").Add<Curtain>();
        Assert.False(Graphics.IsSceneReady);

        // Getting ready waits on workers between frames, for as long as a busy machine keeps them.
        int frames = 0;
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed.TotalSeconds < 30 && !Graphics.IsSceneReady; frames++)
        {
            Studio.Step();
        }

        Assert.True(Graphics.IsSceneReady);
        Assert.True(frames > 0);
        // No step follows: the changed light must make the scene unready at once, before another
        // frame is drawn.
        Lighting.Current = Lighting.Current with { SunElevation = 30f };
        Assert.False(Graphics.IsSceneReady);
    }

    [Fact]
    public void A_backdrop_under_the_screens_lifts_when_the_scene_is_ready_and_fades_away()
    {
        Entity backdrop = new("Backdrop");
        backdrop.Add(new Curtain { IsBackdrop = true });
        backdrop.Add(new Content.Unveiling());
        Assert.True(Curtain.HasBackdrop);

        // Getting ready waits on workers between frames, for as long as a busy machine keeps them.
        var waiting = Stopwatch.StartNew();
        while (Curtain.IsDown && waiting.Elapsed < TimeSpan.FromSeconds(30))
        {
            Studio.Step();
            // While the backdrop is down nothing may be drawn under it. The first half of the
            // condition lets through the step in which it lifts.
            Assert.True(!Curtain.IsDown || studio.Window.LastFrame.DrawCalls == 0);
        }

        Assert.True(Graphics.IsSceneReady);
        Assert.False(Curtain.HasBackdrop);
        // The fade takes some frames after the lifting. The backdrop then switches itself off, and
        // the limit of 100 keeps a stuck fade from hanging the test.
        for (int frames = 0; frames < 100 && backdrop.IsActiveSelf; frames++)
        {
            Studio.Step();
        }

        Assert.False(backdrop.IsActiveSelf);
        Assert.True(studio.Window.LastFrame.DrawCalls > 0);
    }

    [Fact]
    public void A_backdrop_left_before_its_scene_is_ready_holds_nothing_back_after()
    {
        Entity backdrop = new("Backdrop");
        backdrop.Add(new Curtain { IsBackdrop = true });
        backdrop.Add(new Content.Unveiling());
        Studio.Step();
        // The test means something only if the scene is still getting ready here, so that the
        // backdrop is destroyed while it holds the scene back.
        Assert.True(Curtain.IsDown);

        backdrop.DestroyNow();

        Assert.False(Curtain.HasBackdrop);
        Assert.False(Curtain.IsDown);
    }

    [Fact]
    public void A_scene_readied_behind_the_curtain_needs_no_new_shader_once_it_shows()
    {
        Curtain curtain = ReadyManyKindsOfSurface();

        // Counted after the getting ready and before the curtain goes, so that only shaders made
        // for the first visible frame would raise it.
        int linked = DesktopPlatform.ShadersMade;
        curtain.Entity.DestroyNow();
        Studio.Step();

        Assert.Equal(linked, DesktopPlatform.ShadersMade);
    }

    /// <remarks>
    /// A software renderer builds a shader for each state that it draws in; the builders' work is of use only if
    /// they draw in the very states noted.
    /// </remarks>
    [Fact]
    public void The_shader_builders_draw_in_the_states_that_the_scene_is_rehearsed_in()
    {
        (int built, int misdrawn) = DesktopPlatform.ShadersForeseen;

        ReadyManyKindsOfSurface();

        (int builtNow, int misdrawnNow) = DesktopPlatform.ShadersForeseen;
        // The counters run on through the whole process, so differences are compared. A machine
        // with one or two processors is let off the count of more than 10.
        Assert.True(builtNow - built > 10 || Environment.ProcessorCount <= 2, $"{builtNow - built} built");
        Assert.Equal(misdrawn, misdrawnNow);
    }

    [Fact]
    public void A_frame_in_which_nothing_happens_allocates_nothing()
    {
        Studio.Box(Aloft, Vector3.One, new Material(Shader.CarPaint)).Entity.Add<ContactShadow>();
        new Entity("Lamp").Add(new Halos { Glows = [new Billboard(Aloft, 1f, Color.White)] }).Entity.Add<PointLight>();
        // The first frames may allocate what later ones reuse, so two are drawn before the
        // measuring starts.
        Studio.Step();
        Studio.Step();

        // This is a running total for the calling thread. Garbage collection does not lower it,
        // and work on other threads does not count.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Studio.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Readies behind a curtain a scene of surfaces of many kinds, with the curtain still down.</summary>
    private Curtain ReadyManyKindsOfSurface()
    {
        Content.ContentLibrary.Register();
        studio.Floor.Material = new Material(Shader.Mirror) { Color = Color.Black };
        studio.Floor.Entity.Layer = Layers.Mirror;
        studio.Floor.Entity.Add(new PlanarReflection());

        // Textured things that move and that stand still, and a cut-out one whose texture the baked shadows read.
        static Texture Painted() => new(16, 16, () => [.. Enumerable.Repeat(0x80FFFFFFu, 16 * 16)]);
        Studio.Box(Aloft, Vector3.One, new Material { MainTexture = Painted() });
        Studio.Box(-Aloft, Vector3.One, new Material { MainTexture = Painted(), Blend = Blend.Cutout }, isStatic: true);
        Studio.Box(2f * Aloft, Vector3.One, new Material { MainTexture = Painted() }, isStatic: true);

        // And one in two parts of two shaders, as a car's body is of paint and glass.
        Mesh body = new Content.MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();
        int[] triangles = body.Triangles;
        // A box's 12 triangles have 36 indices. The first 6 make two triangles for the first
        // material, and the other 30 go to the second.
        body.SubMeshes = [triangles[..6], triangles[6..]];
        new Entity("Body") { Position = 3f * Aloft }
            .Add(new MeshRenderer(body, new Material(Shader.CarPaint), new Material(Shader.CarGlass)));
        // Frames go by quickly while the driver compiles on other threads.
        Curtain curtain = new Entity("Loading screen").Add<Curtain>();
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 30 && !Graphics.IsSceneReady;)
        {
            Studio.Step();
        }

        return curtain;
    }

    /// <summary>
    /// Green is measured against red so that shaded reds pass too: 0.5 red with 0.1 green is red,
    /// while white or grey is not. Blue is not looked at.
    /// </summary>
    private static bool IsRed(Color color) => color.R > 0.4f && color.G < color.R / 2f;
}
