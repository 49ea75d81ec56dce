/*
 * Tracks the static renderers and assigns them to chunks, only marking chunks dirty; BuildDirty
 * rebuilds them later in the same Sync. UpdateMembership runs when the registry's static version
 * changes and either applies a small difference or asks for BuildEverything, which reuses the seen
 * set it filled. The two Drop methods look for members and lights that changed in place. A member
 * is in merged and in its chunk's list exactly while its chunk is not null, and Join and Leave
 * keep the three in step.
 */
namespace Vespers.Engine.Rendering;

/// <summary>Which renderers are merged where, which boxes block light, and noticing when static things change.</summary>
public sealed partial class StaticGeometry
{
    /// <summary>Follows renderers that started or stopped; true when so much changed (a scene load) that everything is built again.</summary>
    private bool UpdateMembership(RenderRegistry registry)
    {
        seen.Clear();
        foreach (var renderer in registry.renderers)
        {
            if (renderer.isStatic && renderer.GetComponent<MeshFilter>()?.mesh != null)
                seen.Add(renderer);
        }
        scratch.Clear();
        foreach (var renderer in members.Keys)
        {
            if (!seen.Contains(renderer))
                scratch.Add(renderer);
        }
        int removed = scratch.Count;
        // Those seen less those kept: with 100 members, 10 gone and 105 seen, 105 - 90 = 15 were
        // added. These 25 changes stay within the limit of 32 and are applied one by one; at 200
        // members the limit is 50.
        int added = seen.Count - (members.Count - removed);
        if (members.Count == 0 || removed + added > Math.Max(32, members.Count / 4))
            return true;
        foreach (var renderer in scratch)
        {
            if (members.Remove(renderer, out var member) && member.chunk != null)
                Leave(member);
        }
        foreach (var renderer in seen)
        {
            // A member that left its chunk after a change is still in members, so it is not joined
            // again here and goes on being drawn alone until it is tracked anew.
            if (!members.ContainsKey(renderer))
                Join(Track(renderer));
        }
        return false;
    }

    private StaticMember Track(MeshRenderer renderer)
    {
        var member = new StaticMember(renderer, renderer.GetComponent<MeshFilter>()!.mesh!);
        members[renderer] = member;
        return member;
    }

    /// <summary>Lit, shadow-casting static boxes, except any a baked light sits inside (a lamp's own shade).</summary>
    private List<OrientedBox> CollectOccluders()
    {
        // Reads baked, so the lights must be collected first, as BuildEverything does.
        var boxes = new List<OrientedBox>();
        foreach (var member in members.Values)
        {
            if (!ReferenceEquals(member.mesh, Meshes.Cube) || !member.renderer.castShadows || member.key.shader != ShaderKind.Lit)
                continue;
            var box = new OrientedBox(member.localToWorld);
            // From inside, the box would block the light in every direction. Directional lights
            // have no position to test.
            if (!baked.Exists(l => l.type != LightType.Directional && box.Contains(l.position)))
                boxes.Add(box);
        }
        return boxes;
    }

    private void CollectLargeOccluders()
    {
        large.Clear();
        foreach (var member in members.Values)
        {
            if (!ReferenceEquals(member.mesh, Meshes.Cube) || !StaticMaterialKey.CanMerge(member.renderer.material))
                continue;
            var m = member.localToWorld;
            // BoxOcclusion takes axis-aligned boxes, so off-diagonal terms rule a box out, even
            // after a quarter turn. The diagonal then holds the size: 5 by 0.2 by 3 has a largest
            // face of 15 and is kept, a 3 m cube has 9 and is not.
            bool unturned = MathF.Abs(m.M12) + MathF.Abs(m.M13) + MathF.Abs(m.M21) + MathF.Abs(m.M23) + MathF.Abs(m.M31) + MathF.Abs(m.M32) < 1E-5f;
            var size = new Vector3(MathF.Abs(m.M11), MathF.Abs(m.M22), MathF.Abs(m.M33));
            float biggestFace = MathF.Max(size.X * size.Y, MathF.Max(size.Y * size.Z, size.X * size.Z));
            if (unturned && biggestFace >= LargeOccluderArea)
                large.Add(new Bounds(m.Translation, size));
        }
    }

    /// <summary>Puts a member into the least full chunk of its look and region, opening a new one when all are full.</summary>
    private void Join(StaticMember member)
    {
        // The member stays tracked with a null chunk, so IsMerged is false for it.
        if (!StaticMaterialKey.CanMerge(member.renderer.material))
            return;
        // The centre alone picks the region, so a mesh that spans several cells goes whole into
        // one.
        var centre = Vector3.Transform(member.mesh.bounds.center, member.localToWorld);
        var place = (member.key, RegionCell.Of(centre, regionSize, regionHeight));
        if (!byPlace.TryGetValue(place, out var list))
        {
            list = [];
            byPlace[place] = list;
        }
        // Must be set before the search below, which weighs it against the room in each chunk.
        member.vertexCount = ReferenceEquals(member.mesh, Meshes.Cube)
            ? ChunkBuilder.EstimateBox(member.localToWorld, bakeSpacing, member.key.isLit)
            : member.mesh.vertices.Length;
        StaticChunk? target = null;
        foreach (var chunk in list)
        {
            // The first chunk with room wins, in the order they were opened.
            if (chunk.vertexCount + member.vertexCount <= MaxChunkVertices)
            {
                target = chunk;
                break;
            }
        }
        if (target == null)
        {
            target = new StaticChunk(place.key, place.Item2);
            list.Add(target);
            chunkList.Add(target);
        }
        target.members.Add(member);
        target.dirty = true;
        member.chunk = target;
        merged.Add(member);
    }

    private void Leave(StaticMember member)
    {
        // Callers make sure the chunk is not null. Marking it dirty is what takes the member's
        // triangles out of the mesh at the next build.
        member.chunk!.members.Remove(member);
        member.chunk.dirty = true;
        member.chunk = null;
        merged.Remove(member);
    }

    /// <summary>Checks the next few merged members, in turn, for moves and changes.</summary>
    private void DropChangedMembers()
    {
        // With 1000 merged members a full round takes 8 calls. Each pass removes at most one, so
        // merged cannot run empty before the loop ends.
        int checks = Math.Min(ChecksPerSync, merged.Count);
        for (int i = 0; i < checks; i++)
        {
            if (checkCursor >= merged.Count)
                checkCursor = 0;
            var member = merged[checkCursor];
            // Leave closes the gap in merged, so the next member slides under the cursor, which
            // must then stay put.
            if (member.IsUnchanged())
                checkCursor++;
            else
                Leave(member);
        }
    }

    private void DropChangedLights()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = baked.Count - 1; i >= 0; i--)
        {
            var light = baked[i];
            if (light.StillMatches())
                continue;
            // Both collections must drop the light: baked feeds the next build and bakedSet
            // answers IsBaked.
            baked.RemoveAt(i);
            bakedSet.Remove(light.source);
            foreach (var chunk in chunkList)
            {
                if (chunk.key.isLit && light.Reaches(chunk.bounds))
                    chunk.dirty = true;
            }
        }
    }
}
