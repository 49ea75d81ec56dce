/*
 * Checks scene changes: the fade out, the load, the fade in, and what is reported on the way.
 * Tests usually boot with ReachStartMenu, request a scene through GameManager or Travel, and watch
 * TransitionManager's state while time runs. A change is over only when loading turns false, which
 * comes after the new scene is already active.
 */
using Vespers.Engine.UI;
using Vespers.Game.Core;
using Vespers.Game.Scenes;
using Vespers.Game.Services;

namespace Vespers.Tests.Game;

[Collection("Host")]
public sealed class TransitionTests : IDisposable
{
    private readonly GameWorld world = new();
    private readonly List<int> loaded = [];

    /// <summary>
    /// The field initialisers have built the world by now and no scene has been opened, so the list
    /// also catches the boot scene.
    /// </summary>
    public TransitionTests() => SceneManager.sceneLoaded += (scene, _) => loaded.Add(scene.buildIndex);

    public void Dispose() => world.Dispose();

    private TransitionManager Transition => TransitionManager.instance!;

    [Fact]
    public void The_boot_scene_fades_into_the_start_menu_and_the_fade_blocks_the_pointer_only_on_the_way_out()
    {
        world.Open(GameScenes.Boot);
        Assert.True(Transition.loading);
        Assert.True(Transition.fadeBackground.raycastTarget);

        // Stops as soon as the menu is active, between the two halves of the fade: loading is
        // still true, but the pointer is free again.
        world.RunUntil(() => world.ActiveScene == GameScenes.StartMenu, 2f);
        Assert.True(Transition.loading);
        Assert.False(Transition.fadeBackground.raycastTarget);

        world.RunFor(1.1f);
        Assert.False(Transition.loading);
        Assert.False(Transition.mCanvas.enabled);
        Assert.Equal(0f, Transition.fadeBackground.color.a, 3);
        Assert.Equal(1, GameManager.instance!.lastScene);
    }

    [Fact]
    public void A_second_request_during_a_fade_out_wins_and_only_that_scene_loads()
    {
        ReachStartMenu();
        GameManager.instance!.OnLoadScene(GameScenes.MatchMenu);
        // Half a second in, the first fade out is still running, so the second request can replace
        // its target; MatchMenu must not appear in the loaded list.
        world.RunFor(0.5f);
        GameManager.instance.OnLoadScene(GameScenes.Information);
        world.RunUntil(() => !Transition.loading, 5f);

        Assert.Equal([GameScenes.Boot, GameScenes.StartMenu, GameScenes.Information], loaded);
    }

    [Fact]
    public void Information_texts_show_only_on_the_way_into_and_out_of_scene_3()
    {
        ReachStartMenu();
        GameManager.instance!.OnLoadScene(GameScenes.Information);
        world.RunFor(0.3f);
        Assert.True(Transition.informationTexts.activeSelf);
        world.RunUntil(() => world.ActiveScene == GameScenes.Information, 2f);
        // The new scene is active but still fading in, so the texts have to stay up through the
        // load.
        world.RunFor(0.3f);
        Assert.True(Transition.informationTexts.activeSelf);

        world.RunUntil(() => !Transition.loading, 2f);
        GameManager.instance.OnLoadScene(GameScenes.School);
        world.RunFor(0.3f);
        Assert.False(Transition.informationTexts.activeSelf);
    }

    [Fact]
    public void Going_back_to_the_menu_tells_the_ad_service_only_when_coming_from_the_school()
    {
        ReachStartMenu();
        var ads = AdsManager.instance!;
        Travel(GameScenes.MatchMenu);
        Travel(GameScenes.StartMenu);
        // The way back from MatchMenu leaves the count at 0; only the later return from the school
        // raises it to 1.
        Assert.Equal(0, ads.backToMenuCount);
        Travel(GameScenes.School);
        Travel(GameScenes.StartMenu);
        Assert.Equal(1, ads.backToMenuCount);
    }

    [Fact]
    public void The_start_menu_is_reported_once_per_launch()
    {
        world.Open(GameScenes.Boot);
        // Logging is turned on while still in the boot scene, so the first arrival at the menu is
        // the one line counted and the second adds none.
        AnalyticsController.instance!.enableLogs = true;
        world.RunUntil(() => world.ActiveScene == GameScenes.StartMenu, 3f);
        Travel(GameScenes.MatchMenu);
        Travel(GameScenes.StartMenu);
        Assert.Equal(1, world.Log.Lines.Count(l => l.Line.EndsWith("On Show Main Menu", StringComparison.Ordinal)));
    }

    [Fact]
    public void Without_a_game_manager_a_loaded_scene_skips_the_fade_in()
    {
        // No scene has been opened, so there is no GameManager, and the transition is put together
        // by hand with just the pieces it uses.
        var canvas = new GameObject("Transition").AddComponent<Canvas>();
        canvas.enabled = false;
        var transition = canvas.gameObject.AddComponent<TransitionManager>();
        transition.mCanvas = canvas;
        transition.fadeBackground = new GameObject("Fade", canvas.transform).AddComponent<Image>();
        transition.content = new GameObject("Content", canvas.transform).AddComponent<CanvasGroup>();
        transition.informationTexts = new GameObject("Info", canvas.transform);
        transition.FadeOut(GameScenes.MatchMenu, 1f);

        world.RunUntil(() => world.ActiveScene == GameScenes.MatchMenu, 2f);
        world.RunFor(2f);
        // Two seconds after the load the screen is still fully covered and loading is still set,
        // as no fade in was started.
        Assert.True(transition.loading);
        Assert.Equal(1f, transition.fadeBackground.color.a, 3);
    }

    [Fact]
    public void Play_on_the_start_menu_leads_to_the_school_with_the_first_day()
    {
        ReachStartMenu();
        var play = world.Find<Button>("PlayButton");
        world.Input.Click(Centre(play));
        world.RunUntil(() => world.ActiveScene == GameScenes.School, 3f);
        world.RunFor(1.2f);
        Assert.Equal("Day 1", GameUIController.instance!.txt.text);
    }

    private void ReachStartMenu()
    {
        world.Open(GameScenes.Boot);
        world.RunUntil(() => world.ActiveScene == GameScenes.StartMenu && !Transition.loading, 4f);
    }

    private void Travel(int scene)
    {
        GameManager.instance!.OnLoadScene(scene);
        // Waiting for the active scene alone would return during the fade in, and a following
        // request would then overlap this one.
        world.RunUntil(() => world.ActiveScene == scene && !Transition.loading, 4f);
    }

    private Vector2 Centre(Button button)
    {
        // Collects the drawn UI at the current screen size to find the button's pixel rectangle;
        // First throws if the button is not drawn.
        var items = new List<UIDrawItem>();
        UILayout.Collect(world.Host, world.Host.Screen.width, world.Host.Screen.height, items);
        return items.First(i => i.graphic.gameObject == button.gameObject).pixels.center;
    }
}
