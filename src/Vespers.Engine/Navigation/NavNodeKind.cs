namespace Vespers.Engine.Navigation;

/// <summary>What a body can do on a node, from the free height above it.</summary>
internal enum NavNodeKind : byte
{
    Unwalkable,
    Stand,
    Crawl,
}
