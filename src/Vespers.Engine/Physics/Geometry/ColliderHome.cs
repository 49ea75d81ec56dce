namespace Vespers.Engine;

/// <summary>Where the physics keeps a collider.</summary>
internal enum ColliderHome
{
    /// <summary>Not registered, or waiting to be placed.</summary>
    None,

    /// <summary>Level geometry: in the static trees (and, when solid, a static Jitter2 body of its own).</summary>
    Static,

    /// <summary>Part of a rigidbody's compound shape.</summary>
    Body,

    /// <summary>A character controller's capsule.</summary>
    Controller,
}
