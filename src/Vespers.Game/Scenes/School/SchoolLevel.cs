/*
 * Sets the scene's fog and ambient light, then raises the school area by area under one root and
 * hangs a moon over it. Every area gets its own SchoolArea but the same Surfaces object, so they
 * draw on one set of materials. The returned root is what SchoolScene passes on to the builders
 * that add hides and items.
 */
using Vespers.Engine.Rendering;

namespace Vespers.Game.Scenes.School;

/// <summary>The school's level: every area under one "School" root, its air and its moonlight.</summary>
public static class SchoolLevel
{
    public static Transform Build()
    {
        // RenderSettings are global: they hold for the whole scene, not just for what stands under
        // the root.
        RenderSettings.fog = true;
        RenderSettings.fogStartDistance = 3.5f;
        RenderSettings.fogEndDistance = 24f;
        RenderSettings.fogColor = new Color(0.018f, 0.022f, 0.04f);
        RenderSettings.ambientLight = new Color(0.1f, 0.105f, 0.13f);

        var school = new GameObject("School").transform;
        var surfaces = new Surfaces();
        GroundFloor.Build(new SchoolArea("GroundFloor", school, surfaces));
        Garage.Furnish(new SchoolArea("Garage", school, surfaces));
        UpperFloor.Build(new SchoolArea("UpperFloor", school, surfaces));
        BackStairs.Build(new SchoolArea("BackStairs", school, surfaces));
        Basement.Build(new SchoolArea("Basement", school, surfaces));
        Sewers.Build(new SchoolArea("Sewers", school, surfaces));
        Outside.Build(new SchoolArea("Outside", school, surfaces));

        var moon = new GameObject("Moon", school).AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = Surfaces.Moon;
        moon.intensity = 0.25f;
        moon.transform.rotation = Quat.Euler(35f, 200f, 0f);
        return school;
    }
}
