using Vespers.Game.Adversaries;
using Vespers.Game.Core;
using Vespers.Game.Player;
using Vespers.Game.Scenes;
using Vespers.Game.Scenes.School;
using Vespers.Tests.Game;

namespace Vespers.Tests.Nun;

/// <summary>The real game in the real school, its lessons already learnt, run until the first day has begun and the nun walks her graph.</summary>
public sealed class SchoolNunWorld : IDisposable
{
    /// <summary>A coarser step for long runs: her tick and the agent's steps do not depend on it.</summary>
    public const float Step = 0.05f;

    public SchoolNunWorld(Difficulty difficulty = Difficulty.NORMAL, int seed = 7)
    {
        Game = new GameWorld();
        VariablesGlobales.difficultyMode = (int)difficulty;
        VariablesGlobales.tutorialEnabled = false;
        Random.InitState(seed);
        Game.Open(GameScenes.School);
        Nun = ZombieBehaviour.instance!;
        Game.RunUntil(() => Nun.state != NunState.NONE, 15f);
    }

    public GameWorld Game { get; }

    public ZombieBehaviour Nun { get; }

    public PlayerController Child => PlayersManager.instance!.playerController!;

    public static int Day => ProgressManager.instance!.day;

    public void Run(float seconds) => Game.Host.RunFor(seconds, Step);

    public void RunUntil(Func<bool> condition, float timeout) => Game.Host.RunUntil(condition, timeout, Step);

    /// <summary>The child, out of her way, tucked into a hiding place so that she only patrols.</summary>
    public void HideChild()
    {
        Child.isHidden = true;
    }

    public Anchor Anchor(string name) => Object.FindObjectsOfType<Anchor>().Single(a => a.name == name);

    /// <summary>Puts the child with its feet at <paramref name="feet"/>, facing <paramref name="yaw"/> degrees.</summary>
    public void PlaceChild(Vector3 feet, float yaw)
    {
        Child.transform.position = feet + Vector3.UnitY * (Child.controller!.height * 0.5f);
        Child.transform.rotation = Quat.Euler(0f, yaw, 0f);
        PlayersManager.instance!.cameraRoot?.GetComponent<SimpleSmoothMouseLook>()?.LookAlong(yaw);
        Game.Host.Step(Step);
    }

    public void Dispose() => Game.Dispose();
}
