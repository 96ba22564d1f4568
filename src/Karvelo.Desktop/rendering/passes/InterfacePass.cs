namespace Karvelo.Desktop;

/// <summary>Draws the screens over the world.</summary>
internal sealed class InterfacePass(GpuStore store)
{
    private readonly ShaderProgram program = new("interface", "interface");
    private readonly VertexArray array = new();
    private readonly List<Texture> unpainted = [];
    private UiDrawList list = new();
    private bool isDescribed;

    /// <summary>The pictures that the screens showed in the last frame.</summary>
    public IReadOnlySet<Texture> Shown
    {
        get
        {
            HashSet<Texture> shown = [];
            foreach (ref readonly UiBatch batch in list.Batches)
            {
                shown.Add(batch.Texture);
            }

            return shown;
        }
    }

    /// <summary>Lays out the screens. A picture that is first shown now may be a snapshot, drawn elsewhere.</summary>
    public void Prepare()
    {
        list = Ui.Draw();
        PaintAhead();
        foreach (ref readonly UiBatch batch in list.Batches)
        {
            store.Of(batch.Texture);
        }
    }

    public void Draw()
    {
        if (list.Batches.IsEmpty)
        {
            return;
        }

        // Described once, as meshes are: the layout never changes, only what is in it.
        array.SetVertices<UiVertex>(list.Vertices);
        if (!isDescribed)
        {
            isDescribed = true;
            array.Floats(location: 0, count: 2, offset: 0);
            array.Floats(location: 1, count: 2, offset: 8);
            array.Bytes(location: 2, offset: 16);
            array.Floats(location: 3, count: 2, offset: 20);
            array.Floats(location: 4, count: 4, offset: 28);
            array.Floats(location: 5, count: 1, offset: 44);
        }

        array.SetIndices(list.Indices);

        program.Use();
        program.Set(Uniform.Size, new Vector4(Display.Size, 0f, 0f));
        SetFlat(blended: true);

        foreach (ref readonly UiBatch batch in list.Batches)
        {
            store.Of(batch.Texture).Bind(TextureSlot.Main);
            DrawIndexed(batch.FirstIndex, batch.IndexCount);
        }
    }

    /// <summary>
    /// Pictures that are first sent now are painted, or read from their files, side by side: a screen of map tiles
    /// would otherwise hold up its first frame for each in turn.
    /// </summary>
    private void PaintAhead()
    {
        foreach (ref readonly UiBatch batch in list.Batches)
        {
            Texture texture = batch.Texture;
            if (texture.IsUnpainted && !store.Holds(texture) && !unpainted.Contains(texture))
            {
                unpainted.Add(texture);
            }
        }

        if (unpainted.Count > 1)
        {
            Texture.PaintSideBySide(unpainted);
        }

        unpainted.Clear();
    }
}
