using System.Collections;
using Vespers.Engine.Rendering;
using Vespers.Engine.Tweening;
using Vespers.Game.Interaction;
using Vespers.Game.World;

namespace Vespers.Game.Player;

/// <summary>
/// A bloody child's hand print that is not there until the child looks at it: it presses itself onto the
/// wall in five frames, lingers, fades away and is gone for good.
/// </summary>
public sealed class HandBehaviour : TouchableElement
{
    /// <summary>The id the child's look-check knows hand prints by.</summary>
    public const int HandId = 10000;

    /// <summary>Texture names of the five frames of the print, first touch to full hand.</summary>
    public static readonly string[] HandPrintFrames = ["handprint/0", "handprint/1", "handprint/2", "handprint/3", "handprint/4"];

    private const float HoldSeconds = 1f;
    private const float FadeOutSeconds = 3f;
    private const float FirstAlpha = 0.1f;

    /// <summary>The print belongs to a chapter and shows only while that chapter is played.</summary>
    public bool isChapterHand;

    public int chapterID;

    /// <summary>The texture names of the frames, in order.</summary>
    public string[] sheet = [.. HandPrintFrames];

    /// <summary>Seconds each frame of <see cref="sheet"/> shows.</summary>
    public float frameRateInSeconds = 0.1f;

    /// <summary>Opacity of the print when it has fully appeared.</summary>
    public float maxAlpha = 0.85f;

    /// <summary>The print's own material; its colour's alpha is the print's visibility.</summary>
    public Material? print;

    private bool seen;

    /// <summary>The print is showing itself or has shown itself already.</summary>
    public bool Seen => seen;

    public override void Initialize()
    {
        id = HandId;
        interactuable = false;
        print ??= GetComponent<MeshRenderer>()?.material;
        if (print != null && sheet.Length > 0)
            print.texture = sheet[0];
        SetAlpha(0f);
    }

    public override void OnJustSee()
    {
        if (seen || !BelongsToPlayedChapter())
            return;
        seen = true;
        var collider = GetComponent<Collider>();
        if (collider != null)
            collider.enabled = false;
        StartCoroutine(Appear());
    }

    private bool BelongsToPlayedChapter() => !isChapterHand || TvBehaviour.instance?.currentChapter?.chapterID == chapterID;

    private IEnumerator Appear()
    {
        SetAlpha(FirstAlpha);
        if (print != null)
            print.DOColor(WithAlpha(print.color, maxAlpha), 4f * frameRateInSeconds + 0.5f);
        foreach (string frame in sheet)
        {
            if (print != null)
                print.texture = frame;
            yield return new WaitForSeconds(frameRateInSeconds);
        }
        yield return new WaitForSeconds(HoldSeconds);
        if (print != null)
        {
            print.DOKill();
            yield return print.DOColor(WithAlpha(print.color, 0f), FadeOutSeconds).WaitForCompletion();
        }
        gameObject.SetActive(false);
    }

    private void SetAlpha(float alpha)
    {
        if (print != null)
            print.color = WithAlpha(print.color, alpha);
    }

    private static Color WithAlpha(Color c, float alpha) => new(c.r, c.g, c.b, alpha);
}
