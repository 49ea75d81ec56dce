/*
 * Sorts boxes into square ground-plane buckets once, so that a point query returns a ready slice
 * instead of scanning the level. The constructor stores the lists end to end in one array, using
 * Range to find the buckets each box touches, and Near reads them back. Results are positions in
 * the array given to the constructor, so callers must index that same array.
 */
namespace Vespers.Engine.Navigation;

/// <summary>The level's boxes bucketed over the ground plane, so a cell only looks at the boxes around it.</summary>
internal sealed class NavBoxIndex
{
    private const float BucketSize = 4f;

    /// <summary>
    /// Has one element more than there are buckets: bucket b owns items from bucketStart[b] up to,
    /// not including, bucketStart[b + 1].
    /// </summary>
    private readonly int[] bucketStart;
    private readonly int[] items;
    private readonly float originX, originZ;
    private readonly int bucketsX, bucketsZ;

    /// <summary>Buckets every box whose footprint, grown by <paramref name="reach"/>, meets the area.</summary>
    public NavBoxIndex(NavBox[] boxes, float minX, float minZ, float maxX, float maxZ, float reach)
    {
        originX = minX;
        originZ = minZ;
        bucketsX = Math.Max(1, (int)MathF.Ceiling((maxX - minX) / BucketSize));
        bucketsZ = Math.Max(1, (int)MathF.Ceiling((maxZ - minZ) / BucketSize));
        bucketStart = new int[bucketsX * bucketsZ + 1];

        // The first pass only counts, one place ahead, so the running sum turns counts 2, 0, 3
        // into starts 0, 2, 2, 5. The second pass writes the indices, with fill tracking how many
        // each bucket already holds.
        for (int pass = 0; pass < 2; pass++)
        {
            var fill = pass == 0 ? null : new int[bucketsX * bucketsZ];
            for (int i = 0; i < boxes.Length; i++)
            {
                if (!Range(boxes[i], reach, out int x0, out int z0, out int x1, out int z1))
                    continue;
                for (int bz = z0; bz <= z1; bz++)
                {
                    for (int bx = x0; bx <= x1; bx++)
                    {
                        int bucket = bz * bucketsX + bx;
                        if (fill == null)
                            bucketStart[bucket + 1]++;
                        else
                            items![bucketStart[bucket] + fill[bucket]++] = i;
                    }
                }
            }
            if (fill == null)
            {
                for (int b = 0; b < bucketsX * bucketsZ; b++)
                    bucketStart[b + 1] += bucketStart[b];
                items = new int[bucketStart[^1]];
            }
        }
        items ??= [];
    }

    /// <summary>The boxes that may reach within the build's reach of the point.</summary>
    public ReadOnlySpan<int> Near(float x, float z)
    {
        // Clamping gives a point outside the area the nearest edge bucket.
        int bx = Math.Clamp((int)((x - originX) / BucketSize), 0, bucketsX - 1);
        int bz = Math.Clamp((int)((z - originZ) / BucketSize), 0, bucketsZ - 1);
        int bucket = bz * bucketsX + bx;
        return items.AsSpan(bucketStart[bucket], bucketStart[bucket + 1] - bucketStart[bucket]);
    }

    private bool Range(in NavBox box, float reach, out int x0, out int z0, out int x1, out int z1)
    {
        // With origin 0 and reach 0.3, a box from 4.2 to 7.8 grows to 3.9..8.1 and lands in
        // buckets 0 to 2. Floor keeps negative positions below 0, so the rejection test sees them.
        x0 = (int)MathF.Floor((box.min.X - reach - originX) / BucketSize);
        z0 = (int)MathF.Floor((box.min.Z - reach - originZ) / BucketSize);
        x1 = (int)MathF.Floor((box.max.X + reach - originX) / BucketSize);
        z1 = (int)MathF.Floor((box.max.Z + reach - originZ) / BucketSize);
        if (x1 < 0 || z1 < 0 || x0 >= bucketsX || z0 >= bucketsZ)
            return false;
        x0 = Math.Max(x0, 0);
        z0 = Math.Max(z0, 0);
        x1 = Math.Min(x1, bucketsX - 1);
        z1 = Math.Min(z1, bucketsZ - 1);
        return true;
    }
}
