using Raylib_cs;

namespace Vespers.Desktop.Rendering.Textures;

/// <summary>A square of linear RGB pixels being painted, sampled by texture coordinates 0..1; turned into a raylib image at the end.</summary>
public sealed class Pixels(int size)
{
    private readonly Vector3[] data = new Vector3[size * size];

    public int Size { get; } = size;

    /// <summary>Sets every pixel from a function of its centre's texture coordinates.</summary>
    public Pixels Paint(Func<float, float, Vector3> shade)
    {
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
                data[y * Size + x] = shade((x + 0.5f) / Size, (y + 0.5f) / Size);
        }
        return this;
    }

    /// <summary>Changes every pixel by a function of its value and coordinates.</summary>
    public Pixels Adjust(Func<Vector3, float, float, Vector3> change)
    {
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int i = y * Size + x;
                data[i] = change(data[i], (x + 0.5f) / Size, (y + 0.5f) / Size);
            }
        }
        return this;
    }

    /// <summary>A grey of this brightness.</summary>
    public static Vector3 Grey(float v) => new(v, v, v);

    public unsafe Image ToImage()
    {
        var image = Raylib.GenImageColor(Size, Size, Raylib_cs.Color.White);
        var target = new Span<byte>(image.Data, Size * Size * 4);
        for (int i = 0; i < data.Length; i++)
        {
            var c = Vector3.Clamp(data[i], Vector3.Zero, Vector3.One) * 255f + new Vector3(0.5f);
            target[i * 4] = (byte)c.X;
            target[i * 4 + 1] = (byte)c.Y;
            target[i * 4 + 2] = (byte)c.Z;
            target[i * 4 + 3] = 255;
        }
        return image;
    }
}
