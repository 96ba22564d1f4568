/*
 * Builds the signs, gates, masts and flags that stand beside or over a track. Most methods compose
 * a piece from visible bodies, girders and sponsors' boards, and add separate solid boxes just for
 * the parts near the ground. Gantry uses Flag for its posts and Banner for its lettering, while
 * Chevron shares the one Arrows texture. Many parts begin below zero, so that uneven ground does
 * not show a gap under them. Boards are a quarter as high as they are wide, and several positions
 * depend on that.
 */
namespace Karvelo.Content;

/// <summary>What stands round a circuit or an arena.</summary>
public static class TrackFurniture
{
    private static readonly Color Steel = Color.Hex(0x3A3F48);
    private static readonly Color Orange = Color.Hex(0xFF7A1A);

    private static readonly Skin Arrows = new(new Material
    {
        Finish = new Finish(Glow: 0.45f),
        MainTexture = Painter.Paint(128, 64, painter =>
        {
            painter.Fill(Color.Hex(0xFFC61E));
            // Both arrows point right; Chevron mirrors the picture for the other direction.
            painter.Path("M16 6H40L62 32 40 58H16L38 32ZM64 6H88L110 32 88 58H64L86 32Z", Color.Hex(0x1A1A1E));
        }),
    });

    /// <summary>Spans the start line, with the circuit's name between chequered flags and a row of lights.</summary>
    public static Piece Gantry(float span, string name)
    {
        const float Clearance = 6.2f;
        const float BannerHeight = 2.5f;
        const float Depth = 1.3f;

        var gantry = new Piece();
        // The banner fits between the inner faces of the two posts, so span must be greater than
        // Depth. The steel box behind it is 0.1 thinner, which leaves the lettering 0.05 in front
        // on both sides.
        var banner = new Vector3(span - Depth, BannerHeight, Depth);
        gantry.Body(Skins.Plain, Steel)
            .Box(Vector3.Up * (Clearance + BannerHeight / 2), banner + new Vector3(0, 0.3f, -0.1f));

        MeshBuilder faces = gantry.Body(Banner(name));
        foreach (float side in (float[])[-1, 1])
        {
            // A side of -1 gives a turn of 0 and a side of 1 gives 180, so the loop that sets up
            // the two posts also puts the name on the front and the back. The turn must end before
            // the next pass.
            using (faces.Turned(90 + side * 90))
            {
                faces.Panel(new Vector3(0, Clearance, Depth / 2), banner.X, BannerHeight);
            }

            var foot = new Vector3(side * span / 2, -1.5f, 0);
            gantry.Add(Girders.Between(foot, foot with { Y = Clearance + BannerHeight + 0.8f }, Depth, Orange));
            gantry.Body(Skins.Concrete).Block(foot, new Vector3(1.8f, 2.7f, 1.8f));
            // The solid starts at -1.5 and so ends at 4.7. It covers the posts; no box is added
            // here for the banner overhead.
            gantry.Block(foot, new Vector3(1.8f, Clearance, 1.8f))
                .Add(Flag(Orange, height: 4), foot with { Y = Clearance + BannerHeight });
        }

        // The lamp housing hangs down to 5.25, so the free height in the middle of the road is
        // less than Clearance.
        gantry.Body(Skins.Plain, Steel).Box(new Vector3(0, Clearance - 0.5f, 0), new Vector3(4.6f, 0.9f, 0.5f));
        for (int i = -2; i <= 2; i++)
        {
            var lamp = new Vector3(i * 0.85f, Clearance - 0.5f, 0.25f);
            gantry.Body(Skins.Glow, Color.Hex(0xFFA02A)).Cylinder(lamp, lamp + Vector3.Forward * 0.05f, 0.27f);
        }

        return gantry;
    }

    /// <summary>
    /// A light truss over the road that carries two sponsors' boards, for those who come from the front.
    /// </summary>
    public static Piece Arch(float span, int sponsor)
    {
        const float Height = 7.6f;
        const float BoardWidth = 9.5f;

        Color silver = Color.Grey(0.8f);
        Piece arch =
            new Piece().Add(Girders.Between(new(-span / 2, Height, 0), new(span / 2, Height, 0), 1.1f, silver));
        foreach (float side in (float[])[-1, 1])
        {
            // The posts end at half the truss's thickness above its axis, level with its top.
            arch.Add(
                Girders.Between(new(side * span / 2, -2, 0), new(side * span / 2, Height + 0.55f, 0), 1.1f, silver));
            // Both boards show the same sponsor. A board is 2.375 high, so lowering its foot by an
            // eighth of the width centres it on the truss. Boards stand 0.4 of the span apart and
            // overlap if the span is below 23.75.
            arch.Add(
                Signboards.Sponsors.Board(sponsor, BoardWidth),
                new Vector3(side * span * 0.2f, Height - BoardWidth / 8, 0.65f));
        }

        return arch;
    }

    public static Piece Chevron(bool pointsRight)
    {
        const float Width = 2.6f;
        const float Height = 1.3f;
        const float Above = 1.5f;

        var sign = new Piece();
        sign.Body(Arrows)
            .Panel(new Vector3(0, Above, 0.06f), Width, Height, pointsRight ? null : new Rect(1, 0, -1, 1));
        MeshBuilder frame = sign.Near(Skins.Plain, Steel);
        frame.BothSides(() =>
            frame.Strut(new(Width * 0.3f, -1, -0.05f), new(Width * 0.3f, Above + Height, -0.05f), 0.1f));
        // The panel with the arrows faces the front, so a second, plain one is turned round to
        // close the back.
        using (frame.Turned(180))
        {
            frame.Panel(Vector3.Up * Above, Width, Height);
        }

        return sign;
    }

    /// <summary>Closes off the end of a wall.</summary>
    public static Piece GatePost(Wall wall)
    {
        // The post is 0.4 wider than the wall on each side and, starting at -0.5, ends 0.7 above
        // it. Solid and visible box share this size, so a car hits just what is seen.
        var size = new Vector3(wall.Thickness + 0.8f, wall.Height + 1.2f, 1.2f);
        Piece post = new Piece().Block(Vector3.Down / 2, size);
        post.Body(Skins.Hazard).Block(Vector3.Down / 2, size);
        return post;
    }

    /// <summary>A pennant that stands out in the wind.</summary>
    public static Piece Flag(Color color, float height = 8)
    {
        const int Folds = 4;

        var flag = new Piece();
        flag.Body(Skins.Plain, Color.Grey(0.85f)).Strut(Vector3.Zero, Vector3.Up * height, 0.11f);

        // Gives the top and bottom point of the cloth at one fold. It narrows from 1.4 at the pole
        // to 0.48 at the tip and swings to either side in turn; Math.Min holds fold 0 straight
        // against the pole.
        Vector3[] Edge(int fold, float side) =>
        [
            new(fold * 0.62f, height - 0.1f - fold * 0.17f, (fold % 2 - 0.5f) * 0.3f * Math.Min(fold, 1) + side),
            new(fold * 0.62f, height - 1.5f + fold * 0.06f, (fold % 2 - 0.5f) * 0.2f * Math.Min(fold, 1) + side),
        ];

        flag.Body(Skins.Plain, color)
            .Loft([.. Enumerable.Range(0, Folds + 1).Select(fold => Edge(fold, 0))], closed: false)
            .Loft([.. Enumerable.Range(0, Folds + 1).Reverse().Select(fold => Edge(fold, 0.01f))], closed: false);
        return flag;
    }

    /// <summary>A sign on two legs.</summary>
    public static Piece Billboard(Signboards signs, int index, float width = 14, float above = 5)
    {
        Piece board = new Piece().Add(signs.Board(index, width), new Vector3(0, above, 0.22f));
        MeshBuilder frame = board.Body(Skins.Plain, Steel);
        // With a width of 14 the board is 3.5 high and spans 5 to 8.5. The frame shows 0.2 round
        // it, and its front at 0.18 stays behind the board at 0.22.
        frame.Box(Vector3.Up * (above + width / 8), new Vector3(width + 0.4f, width / 4 + 0.4f, 0.36f));

        foreach (float x in (float[])[-width * 0.3f, width * 0.3f])
        {
            frame.Block(new Vector3(x, -1, -0.3f), new Vector3(0.45f, above + width / 5 + 1, 0.45f));
            // The solid legs end at the board's lower edge, although the visible ones go on behind
            // it.
            board.Block(new Vector3(x, -1, -0.3f), new Vector3(0.6f, above + 1, 0.6f));
        }

        return board;
    }

    /// <summary>A mast with a bank of lamps. With a reach, it lights the ground that far in front of it.</summary>
    public static Piece Floodlight(float height = 18, float reach = 0, float strength = 0.75f)
    {
        const int Columns = 4;

        Color light = Color.Hex(0xFFF4DC);
        Piece mast = new Piece().Block(Vector3.Zero, new Vector3(0.9f, height, 0.9f));
        mast.Body(Skins.Plain, Color.Hex(0x9AA0A6))
            .Cylinder(Vector3.Down, Vector3.Up * height, 0.42f, 6, 0.2f, capped: false);

        // The head is a piece of its own, so that one rotation at the end tilts the box and its
        // lamps together.
        var head = new Piece();
        head.Body(Skins.Plain, Steel).Box(Vector3.Zero, new Vector3(Columns * 1.15f + 0.2f, 2.4f, 0.4f));
        for (int i = 0; i < Columns * 2; i++)
        {
            // The whole-number division gives row 0 or 1, so the lamps stand at -1 and 0.1, with
            // columns at -1.725, -0.575, 0.575 and 1.725.
            var lamp = new Vector3((i % Columns - (Columns - 1) / 2f) * 1.15f, i / Columns * 1.1f - 1, 0.24f);
            head.Body(Skins.Glow, light).Panel(lamp, 0.9f, 0.85f);
        }

        // Without a reach the panels still glow, but no light is added. With a reach of 40 the
        // lamp hangs 20 in front of the mast, halfway along the ground it is meant for.
        if (reach > 0)
        {
            mast.Light(new Vector3(0, height, 1.5f), light, haloSize: 15);
            mast.Lamps.Add(new Lamp(new Vector3(0, height, reach * 0.5f), reach, light, strength));
        }

        return mast.Add(head, new Vector3(0, height, 0.4f), Rotations.Euler(20, 0, 0));
    }

    private static Skin Banner(string name) => new(new Material
    {
        Finish = new Finish(Glow: 0.4f),
        MainTexture = Painter.Paint(1024, 96, painter =>
        {
            const int Square = 24;
            const int FlagColumns = 6;

            painter.Fill(Color.Hex(0x1A1D24));
            // The squares fill 6 columns and 4 rows of 24, which is the full height of 96. The
            // right flag counts its columns from the right edge and so mirrors the left. Between
            // them 736 pixels are free, so a name of at most 680 does not touch either.
            for (int i = 0; i < FlagColumns * 4; i++)
            {
                (int column, int row) = (i / 4, i % 4);
                Color color = (column + row) % 2 == 0 ? Color.White : Color.Clear;
                painter.Rectangle(column * Square, row * Square, Square, Square, color);
                painter.Rectangle(1024 - (column + 1) * Square, row * Square, Square, Square, color);
            }

            painter.Rectangle(FlagColumns * Square, 88, 1024 - 2 * FlagColumns * Square, 8, Orange);
            painter.Text(name.ToUpperInvariant(), 512, 45, 72, Color.White, maxWidth: 680);
        }),
    });
}
