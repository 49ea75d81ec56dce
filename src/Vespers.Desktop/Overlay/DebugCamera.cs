using Raylib_cs;
using Vespers.Desktop.Rendering;
using Camera = Vespers.Engine.Rendering.Camera;

namespace Vespers.Desktop.Overlay;

/// <summary>The drawing camera in raylib's mirrored space, for overlays drawn over the frame.</summary>
public static class DebugCamera
{
    public static Camera3D From(Camera camera)
    {
        var t = camera.transform;
        return new Camera3D(
            RaylibConvert.ToRaylib(t.position),
            RaylibConvert.ToRaylib(t.position + t.forward),
            RaylibConvert.ToRaylib(t.up),
            camera.fieldOfView,
            CameraProjection.Perspective);
    }
}
