using BenchmarkDotNet.Attributes;
using Vespers.Engine.Tweening;
using Vespers.Engine.UI;

namespace Vespers.Bench;

/// <summary>
/// One frame of a busy scene's tweens: moves, spins, scales, fades and shakes that loop for ever, stepped through
/// the host as the game steps it. The run without tweens is the host's own cost for the same objects.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private GameHost host = null!;

    [Params(0, 500)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        host = new GameHost();
        for (int i = 0; i < 500; i++)
        {
            var box = new GameObject($"box {i}").transform;
            if (i < Tweens)
                StartTween(box, i);
        }
        host.RunFor(1f);
    }

    [Benchmark]
    public void StepOneFrame() => host.Step(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    private static void StartTween(Transform box, int index)
    {
        switch (index % 5)
        {
            case 0:
                box.DOMove(new Vector3(index, 2f, 0f), 1.5f).SetLoops(-1, LoopType.Yoyo);
                break;
            case 1:
                box.DORotate(new Vector3(0f, 360f, 0f), 2f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1);
                break;
            case 2:
                box.DOScale(1.5f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                break;
            case 3:
                box.gameObject.AddComponent<Image>().DOFade(0f, 1.2f).SetLoops(-1, LoopType.Yoyo);
                break;
            default:
                box.DOShakePosition(0.7f, 0.2f).SetLoops(-1);
                break;
        }
    }
}
