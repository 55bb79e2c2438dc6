using Emberlorn.Platform.Graphics;
using Emberlorn.Platform.Graphics.Rendering;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Platform.Tests.Graphics;

/// <summary>A run under an interface camera at one pixel to the unit, whose frames are read back without a graphics device.</summary>
sealed class Easel : IDisposable
{
    public static readonly Vector2 Size = new(1200, 800);

    /// <param name="stillsFolder">Where large paintings are kept, as in a window; none are without it.</param>
    public Easel(string? stillsFolder = null)
    {
        Catalog.AddScene("Empty", _ => { });
        Run = new(new() { WindowSize = Size, Catalog = Catalog });
        Root = Run.Scene.Create("Camera").Add(new Camera(Projection.Interface)).Object;
        Composer = new(
            Run,
            (width, height) =>
            {
                Textures.Add(new(width, height, () => BeforeWrite?.Invoke()));
                return Textures[^1];
            },
            stillsFolder
        );
    }

    public Catalog Catalog { get; } = new();
    public Run Run { get; }
    public SceneObject Root { get; }
    public FrameComposer Composer { get; }
    public List<Texture> Textures { get; } = [];
    public int Uploads => Textures.Sum(texture => texture.Writes);

    /// <summary>Runs before each upload, as a driver that finishes drawing before it takes one.</summary>
    public Action? BeforeWrite { get; set; }

    public SceneObject Show(Action<DrawList, Matrix3x2> draw) => Root.AddChild("Sketch").Add(new Sketch(draw)).Object;

    /// <summary>The topmost thing drawn at a point of the interface, as "rrggbb"; "" where there is nothing.</summary>
    public string ColourAt(float x, float y)
    {
        var found = "";
        foreach (var (texel, colour) in DrawnAt(x, y))
        {
            if (texel != 0)
                found = Convert.ToHexStringLower([Tinted(0), Tinted(8), Tinted(16)]);

            byte Tinted(int shift) => (byte)((byte)(texel >> shift) * (byte)(colour >> shift) / 255);
        }
        return found;
    }

    /// <summary>
    /// What all that is drawn at a point of the interface comes to over a background, blended quad by quad in order as
    /// the device does, from the nearest texel, as "rrggbb".
    /// </summary>
    public string BlendedAt(float x, float y, Colour background)
    {
        var blended = new Vector3(background.R, background.G, background.B);
        foreach (var (texel, colour) in DrawnAt(x, y))
            blended = Rgb(texel) * Rgb(colour) + blended * (1 - Channel(texel, 24) * Channel(colour, 24));
        var bytes = Vector3.Clamp(blended * byte.MaxValue + new Vector3(0.5f), Vector3.Zero, new(byte.MaxValue));
        return Convert.ToHexStringLower([(byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z]);

        static Vector3 Rgb(uint packed) => new(Channel(packed, 0), Channel(packed, 8), Channel(packed, 16));

        static float Channel(uint packed, int shift) => (byte)(packed >> shift) / 255f;
    }

    /// <summary>The nearest texel and the colour of each quad that covers a point of the interface, in the order drawn.</summary>
    IEnumerable<(uint Texel, uint Colour)> DrawnAt(float x, float y)
    {
        var pixel = Size / 2 + new Vector2(x, -y);
        foreach (var batch in Composer.Mesh.Batches.ToArray())
        foreach (var quad in Composer.Mesh.Vertices.Slice(batch.FirstQuad * 4, batch.Quads * 4).Chunk(4))
        foreach (var (a, b, c) in new[] { (quad[0], quad[1], quad[2]), (quad[0], quad[2], quad[3]) })
        {
            var whole = Vector2.Cross(b.Position - a.Position, c.Position - a.Position);
            var u = Vector2.Cross(pixel - a.Position, c.Position - a.Position) / whole;
            var v = Vector2.Cross(b.Position - a.Position, pixel - a.Position) / whole;
            if (!(u >= 0 && v >= 0 && u + v <= 1))
                continue;
            var place = a.Texture + u * (b.Texture - a.Texture) + v * (c.Texture - a.Texture);
            yield return (((Texture)batch.Texture).At(place), a.Colour);
            break;
        }
    }

    public void Dispose() => Composer.Dispose();

    public sealed class Texture(int pageWidth, int pageHeight, Action? beforeWrite = null) : ITexture
    {
        readonly uint[] texels = new uint[pageWidth * pageHeight];

        public int Writes { get; private set; }
        public long WrittenTexels { get; private set; }
        public bool IsDisposed { get; private set; }

        public uint At(Vector2 place) => texels[(int)(place.Y * pageHeight) * pageWidth + (int)(place.X * pageWidth)];

        public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
        {
            beforeWrite?.Invoke();
            Writes++;
            WrittenTexels += width * height;
            for (var row = 0; row < height; row++)
                pixels.Slice(row * width, width).CopyTo(texels.AsSpan((y + row) * pageWidth + x));
        }

        public void Dispose() => IsDisposed = true;
    }

    sealed class Sketch(Action<DrawList, Matrix3x2> draw) : Renderer
    {
        public override void Draw(DrawList list) => draw(list, Object.World);
    }
}
