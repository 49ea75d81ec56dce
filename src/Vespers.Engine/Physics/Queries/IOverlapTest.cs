namespace Vespers.Engine;

/// <summary>The shape test and the collecting of an overlap query.</summary>
internal interface IOverlapTest
{
    bool Overlaps(ColliderGeometry g, int part);

    /// <summary>Takes an overlapping collider; false ends the query.</summary>
    bool Found(Collider c);
}
