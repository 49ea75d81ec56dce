namespace Vespers.Engine;

/// <summary>Told about each tree piece whose box a query reaches.</summary>
internal interface ITreeVisitor
{
    /// <summary>Tests one piece; a ray visitor may shorten <paramref name="maxDistance"/> to the hit it found. False stops the search.</summary>
    bool Visit(int slot, int part, ref float maxDistance);
}
