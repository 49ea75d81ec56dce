namespace Vespers.Engine.Rendering;

/// <summary>A cell of the grid that static geometry is grouped by, so a far-away region can be skipped whole.</summary>
public readonly record struct RegionCell(int x, int y, int z)
{
    /// <summary>Storeys start this far below a cell's floor, so a floor slab (centred just under y = 0) joins the storey it carries.</summary>
    private const float FloorSlab = 0.5f;

    public static RegionCell Of(Vector3 point, float width, float height) =>
        new((int)MathF.Floor(point.X / width), (int)MathF.Floor((point.Y + FloorSlab) / height), (int)MathF.Floor(point.Z / width));
}
