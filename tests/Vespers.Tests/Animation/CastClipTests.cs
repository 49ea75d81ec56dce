/*
 * Guards the names that tie behaviours to models: clips and event handlers are matched by string,
 * so the compiler cannot notice a mismatch. Two tables of names feed theories that build a model
 * through CharacterModels.All and look each name up. The remaining tests check the rat through its
 * own constants, pose the clips of each model while watching the log, and walk a nun to count the
 * events that reach a behaviour.
 */
using Vespers.Game.Content.Characters;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Tests.Animation;

/// <summary>The clips and events the game's behaviours play and handle by name are on the models that need them.</summary>
[Collection("Host")]
public sealed class CastClipTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test and theory row, so each gets its own
    /// host, disposed afterwards.
    /// </summary>
    private readonly GameHost host = new(new HostOptions { RethrowExceptions = true });

    public void Dispose() => host.Dispose();

    /// <summary>Every clip name the design fixes, by the model that plays it.</summary>
    public static TheoryData<string, string> NamedClips => new()
    {
        { "nun", "idle1" }, { "nun", "idle2" }, { "nun", "idle3" }, { "nun", "attack" }, { "nun", "climb" }, { "nun", "climb_down" },
        { "nun", "crawl" }, { "nun", "crawl_attack" }, { "nun", "crawl_idle" }, { "nun", "final1" }, { "nun", "gum_feet" },
        { "nun", "hit_wall" }, { "nun", "idle_pray" }, { "nun", "look_around" }, { "nun", "look_fire" }, { "nun", "open" },
        { "nun", "run" }, { "nun", "run_with_gum" }, { "nun", "start_pray" }, { "nun", "start_room" }, { "nun", "walk" },
        { "nun", "walk_fast" },
        { "driver_nun", "idle1" }, { "driver_nun", "idle_basket" }, { "driver_nun", "idle_dirty" }, { "driver_nun", "run" },
        { "driver_nun", "sit" }, { "driver_nun", "sit_chair" }, { "driver_nun", "sleeping" }, { "driver_nun", "take_basket" },
        { "driver_nun", "walk" }, { "driver_nun", "walk_basket" }, { "driver_nun", "walk_dirty" },
        { "chicken", "eat" }, { "chicken", "has_gum" }, { "chicken", "idle1" }, { "chicken", "idle2" }, { "chicken", "walk" },
        { "child", "idle" }, { "child", "walk" },
        { "doll", "walk" },
    };

    /// <summary>Every event handler the design names, with the clip that carries it.</summary>
    public static TheoryData<string, string, string> NamedEvents => new()
    {
        { "nun", "attack", "CameraSmash" },
        { "nun", "attack", "Smash" },
        { "nun", "crawl_attack", "HitPlayerCrawling" },
        { "nun", "walk", "Step" },
        { "nun", "walk_fast", "Step" },
        { "nun", "run", "Step" },
        { "nun", "climb", "ClimbStep" },
        { "nun", "climb_down", "ClimbStep" },
        { "nun", "crawl", "CrawlStep" },
        { "nun", "walk", "DoStop" },
        { "nun", "walk", "DoContinue" },
        { "nun", "walk_fast", "DoStop" },
        { "nun", "walk_fast", "DoContinue" },
        { "driver_nun", "walk", "Step" },
        { "driver_nun", "run", "Step" },
        { "driver_nun", "walk_basket", "Step" },
        { "driver_nun", "walk_dirty", "Step" },
        { "chicken", "eat", "ChickenClickButton" },
    };

    /// <summary>
    /// Taken from the registry's keys, so a model added there is covered without an edit here.
    /// </summary>
    public static TheoryData<string> Models => [.. CharacterModels.All.Keys];

    /// <summary>
    /// Gives null when the built object has no animation player. The name tests then fail on the
    /// null, while the track test skips that model.
    /// </summary>
    private static AnimationPlayer? Build(string model)
        => CharacterModels.All[model](new GameObject("stage").transform).GetComponent<AnimationPlayer>();

    [Theory]
    [MemberData(nameof(NamedClips))]
    public void The_model_has_every_clip_it_is_asked_to_play(string model, string clip)
        => Assert.NotNull(Build(model)!.GetClip(clip));

    [Theory]
    [MemberData(nameof(NamedEvents))]
    public void The_clip_carries_the_event_its_handler_waits_for(string model, string clip, string handler)
        => Assert.True(Build(model)!.GetClip(clip)!.HasEvent(handler), $"{model} \"{clip}\" has no {handler} event");

    [Fact]
    public void The_rat_has_the_clips_its_behaviour_is_given()
    {
        var rat = Build("rat")!;
        // The names come from the constants in CharacterModels, so changing one without its clip
        // fails here.
        Assert.All([.. CharacterModels.RatIdleClips, CharacterModels.RatRunClip, CharacterModels.RatTrappedClip], name => Assert.NotNull(rat.GetClip(name)));
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void Every_track_finds_its_part_and_every_event_lies_within_its_clip(string model)
    {
        // The sink is added before the model is built, so lines logged while building count as
        // well as those from playing and sampling.
        var log = new MemoryLogSink();
        host.Log.AddSink(log);
        var animation = Build(model);
        if (animation == null)
            return;
        foreach (var state in animation.states)
        {
            animation.Play(state.name);
            animation.Sample();
            // Both ends are allowed: an event at time 0 or exactly at the clip's length passes.
            Assert.All(state.clip.events, e => Assert.InRange(e.time, 0f, state.length));
        }
        // Tracks are not inspected directly; the test relies on a part that cannot be found
        // leaving a line in the log.
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_nun_walking_for_a_while_calls_step_twice_a_stride_and_her_handlers_hear_it()
    {
        var nun = CharacterModels.Nun(new GameObject("stage").transform);
        var ears = nun.AddComponent<NunEars>();
        var animation = nun.GetComponent<AnimationPlayer>()!;
        animation.Play("walk");

        // Stops 0.05 s short of three full cycles so that a fourth cannot begin: 3 × 2 Step events
        // make 6 and 3 × 1 DoStop make 3. Moving an event into the last 0.05 s of the clip could
        // lose one from the count.
        host.RunFor(animation["walk"].length * 3f - 0.05f, 0.02f);

        Assert.Equal(6, ears.steps);
        Assert.Equal(3, ears.stops);
    }

    /// <summary>
    /// The method names must match the event names on the walk clip, and the component sits on the
    /// same object as the animation player that calls them.
    /// </summary>
    private sealed class NunEars : Behaviour
    {
        public int steps;
        public int stops;

        public void Step() => steps++;

        public void DoStop() => stops++;
    }
}
