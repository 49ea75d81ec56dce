namespace Vespers.Engine.Rendering;

/// <summary>One worker's pair of builders (lit chunks are baked, unlit ones are not), made when first needed.</summary>
internal sealed class ChunkBuilders(BoxOccluders occluders, BakedLight[] lights, float spacing)
{
    private ChunkBuilder? lit;
    private ChunkBuilder? unlit;

    public ChunkBuilders Build(StaticChunk chunk)
    {
        var builder = chunk.key.isLit
            ? lit ??= new ChunkBuilder(occluders, new LightBaker(lights, occluders), spacing)
            : unlit ??= new ChunkBuilder(occluders, null, spacing);
        builder.Build(chunk);
        return this;
    }
}
