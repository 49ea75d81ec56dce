/*
 * Sets the child down at points around the school and checks which ambience sources become active.
 * Each case gets a freshly opened world from the constructor, so no sound carries over from
 * another place. The world must run for a while after the move before the sources are read.
 */
using Vespers.Engine.Audio;
using Vespers.Game.Audio;
using Vespers.Game.Player;
using Vespers.Tests.Game;
using State = Vespers.Game.Audio.CustomAmbientAudio.AmbientSoundState;

namespace Vespers.Tests.School;

/// <summary>The child walked (set down) from place to place in the real school hears the ambience of the place it stands in, and only that.</summary>
[Collection("Host")]
public sealed class SchoolAmbienceTests : IDisposable
{
    private readonly GameWorld world = new();

    public SchoolAmbienceTests()
    {
        world.Open(4);
        world.RunFor(0.5f);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Positions are floor points, and a null ambience means that the place must be silent.
    /// </summary>
    public static TheoryData<string, Vector3, string?> Places => new()
    {
        { "dormitory", new(26.5f, 3.6f, 20f), "Ambience_Upstairs" },
        { "main stair, halfway down", new(31.3f, 1.8f, 18.4f), "Ambience_Upstairs" },
        { "ground floor corridor", new(10f, 0f, 13.5f), null },
        { "basement hall", new(52f, -3.6f, 20f), "Ambience_Basement" },
        { "labyrinth", new(14f, -4.4f, 10f), "Ambience_Basement" },
        { "sewer walkway", new(20f, -9f, 27f), "Ambience_Sewers" },
        { "park", new(35f, 0f, 62f), "Ambience_Night" },
        { "cemetery", new(15f, 0f, 90f), "Ambience_Night" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Each_place_fades_in_its_own_ambience_and_no_other(string place, Vector3 floor, string? expected)
    {
        var child = PlayerMovement.instance!.transform;
        // The child's transform is placed 0.8 m above the floor point.
        child.position = floor + new Vector3(0f, 0.8f, 0f);
        world.RunFor(0.5f);

        var heard = Object.FindObjectsOfType<CustomAmbientAudio>()
            .Where(a => a.state is State.FADE_IN or State.PLAYING)
            .Select(a => a.name)
            .ToArray();
        // The sequence comparison demands exactly one active source with the expected name, so a
        // second one fails even if the right one plays too.
        Assert.True(expected == null ? heard.Length == 0 : heard.SequenceEqual([expected]), $"{place}: heard {string.Join(", ", heard)}");
        // The state alone could claim to play without any sound, so the source's sound group is
        // checked as well.
        if (expected != null)
            Assert.True(SoundManager.IsSoundGroupPlaying(GameObject.Find(expected)!.GetComponent<CustomAmbientAudio>()!.ambient_sound_name));
    }
}
