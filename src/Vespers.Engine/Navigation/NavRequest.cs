namespace Vespers.Engine.Navigation;

/// <summary>A queued path search and whom to tell.</summary>
internal readonly record struct NavRequest(Vector3 start, Vector3 end, NavPathOptions options, Action<NavPath> onComplete, NavPath path);
