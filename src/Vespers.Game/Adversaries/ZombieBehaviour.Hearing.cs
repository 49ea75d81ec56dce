using System.Collections;
using Vespers.Engine.Audio;
using Vespers.Engine.Tweening;
namespace Vespers.Game.Adversaries;

public partial class ZombieBehaviour
{
    /// <summary>Loudness lost by the sum of noises every second.</summary>
    public const float NoiseDecayPerSecond = 0.5f;

    /// <summary>Noises further than this from the last one start a new sum.</summary>
    public const float NoisePlaceRadius = 5f;

    /// <summary>Position of the last noise taken into account.</summary>
    public Vector3 lastNoisePosition;

    /// <summary>Loudness of recent noises around <see cref="lastNoisePosition"/>, 0 to 50.</summary>
    public float currentNoiseDistance;

    /// <summary>Floor-aware distance from the last noise to her when it was made.</summary>
    public float noiseDistanceToNunAtNoiseMoment;

    /// <summary>A noise has been heard since the day began; until then no old place is compared with.</summary>
    private bool lastNoiseKnown;

    private Coroutine? noiseRoutine;
    private Coroutine? heardNoiseRoutine;
    private static readonly WaitForSeconds OneSecond = new(1f);

    /// <summary>Hears a noise of a loudness at a point; the name is only for the caller's records.</summary>
    public void AddNoise(Vector3 n, float amount, string noiseName = "")
    {
        if (TutorialRunning || state is NunState.ON_GUM_FEET or NunState.START || IsDizzy)
            return;
        bool newPlace = !lastNoiseKnown || Vector3.Distance(lastNoisePosition, n) > NoisePlaceRadius;
        if (newPlace)
            currentNoiseDistance = 0f;
        if (state is not (NunState.IDLE or NunState.LOOKING_AROUND or NunState.FOLLOWING_LAST_HEARD_POSITION or NunState.RANDOM_WAY or NunState.HEAR_NOISE))
            return;
        currentNoiseDistance += amount;
        noiseDistanceToNunAtNoiseMoment = GetDistanceBetween(n, position);
        float r = newPlace ? noiseDistanceToNunAtNoiseMoment : GetDistanceBetween(lastNoisePosition, position);
        bool samePlace = Vector3.DistanceSquared(n, lastNoisePosition) < 1E-10f;
        if (samePlace && targetType == NunTarget.NOISE)
            return;
        if (!samePlace && targetType == NunTarget.NOISE)
        {
            if (animState != ZombieAnimation.CLIMBING)
            {
                TryToSetTargetPosition(n, NunState.FOLLOWING_LAST_HEARD_POSITION);
                RememberNoise(n);
            }
            return;
        }
        RememberNoise(n);
        Log($"noise {amount} at {n}: sum {currentNoiseDistance} against {r}");
        if (currentNoiseDistance > r && animState != ZombieAnimation.CLIMBING)
        {
            StopCoroutine(heardNoiseRoutine);
            heardNoiseRoutine = StartCoroutine(HeardNoiseRoutine());
        }
    }

    private void RememberNoise(Vector3 n)
    {
        lastNoisePosition = n;
        lastNoiseKnown = true;
    }

    /// <summary>Forgets the place of the last noise, as at the start of a day.</summary>
    public void ForgetNoises()
    {
        lastNoiseKnown = false;
        currentNoiseDistance = 0f;
    }

    private IEnumerator HeardNoiseRoutine()
    {
        ResolveOpeningDoor();
        transform.DOKill();
        SetState(NunState.HEAR_NOISE, "heard a noise");
        targetType = NunTarget.NOISE;
        canMove = false;
        if (noiseDistanceToNunAtNoiseMoment > 6f)
        {
            SetAnimation(IsCrawling ? ZombieAnimation.IDLE_CRAWL : ZombieAnimation.IDLE, "idle1");
            yield return new WaitForSeconds(Random.Range(1f, 1.5f));
        }
        heardNoiseRoutine = null;
        if (state == NunState.HEAR_NOISE)
            StartFollowingHeardPosition();
    }

    /// <summary>Walks to the last noise she heard.</summary>
    public void StartFollowingHeardPosition()
    {
        if (state == NunState.ON_GUM_FEET || IsDizzy)
            return;
        if (Random.value > 0.5f && noiseDistanceToNunAtNoiseMoment < 6f && !AnyVoicePlaying() && PlayerNearInHeight)
            SoundManager.PlaySound3DFollowTransform("whisper", transform);
        TryToSetTargetPosition(lastNoisePosition, NunState.FOLLOWING_LAST_HEARD_POSITION);
    }

    private IEnumerator NoiseBehaviour()
    {
        while (true)
        {
            yield return OneSecond;
            currentNoiseDistance = Math.Clamp(currentNoiseDistance - NoiseDecayPerSecond, 0f, 50f);
        }
    }
}
