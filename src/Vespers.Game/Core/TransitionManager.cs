using System.Collections;
using Vespers.Engine.Tweening;
using Vespers.Engine.UI;

namespace Vespers.Game.Core;

/// <summary>
/// The fade to black and back around every scene change. While the screen is dark its background catches
/// every click; the information texts show only on the way into and out of scene 3.
/// </summary>
public sealed class TransitionManager : Behaviour
{
    public const int InformationScene = 3;

    public static TransitionManager? instance;

    public Image fadeBackground = null!;
    public Canvas mCanvas = null!;
    public CanvasGroup content = null!;
    public GameObject informationTexts = null!;

    public int targetScene;

    /// <summary>True from the start of a fade-out to the end of the fade-in.</summary>
    public bool loading;

    private Coroutine? alphaRoutine;

    protected override void Awake()
    {
        instance = this;
        mCanvas = GetComponent<Canvas>() ?? mCanvas;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnEnable() => SceneManager.sceneLoaded += OnLevelFinishedLoading;

    protected override void OnDisable() => SceneManager.sceneLoaded -= OnLevelFinishedLoading;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void FadeOut(int sceneIndex, float duration)
    {
        loading = true;
        targetScene = sceneIndex;
        mCanvas.enabled = true;
        fadeBackground.raycastTarget = true;
        informationTexts.SetActive(sceneIndex == InformationScene);
        RestartAlpha(1f, 0.5f);
        fadeBackground.DOKill();
        fadeBackground.DOFade(1f, duration).OnComplete(FadeOutFinished);
    }

    public void FadeIn(float duration)
    {
        fadeBackground.DOKill();
        fadeBackground.raycastTarget = false;
        mCanvas.enabled = true;
        informationTexts.SetActive(targetScene == InformationScene);
        RestartAlpha(0f, 0.5f);
        fadeBackground.DOFade(0f, duration).OnComplete(FadeInFinished);
    }

    /// <summary>Moves the alpha of <see cref="content"/> to the target over the duration, one frame at a time.</summary>
    public IEnumerator DOAlpha(float targetAlpha, float duration)
    {
        float start = content.alpha;
        float timer = 0f;
        while (timer / duration < 1f)
        {
            timer += Time.deltaTime;
            content.alpha = start + Mathf.Clamp(timer / duration, 0f, 1f) * (targetAlpha - start);
            yield return null;
        }
        content.alpha = targetAlpha;
    }

    public void FadeOutFinished() => SceneManager.LoadScene(targetScene);

    public void FadeInFinished()
    {
        mCanvas.enabled = false;
        loading = false;
    }

    public void OnLevelFinishedLoading(Scene scene, LoadSceneMode mode)
    {
        if (scene.buildIndex == 0 || GameManager.instance == null)
            return;
        FadeIn(1f);
        GameManager.instance.OnSceneLoaded(scene);
        SceneManager.SetActiveScene(scene);
    }

    private void RestartAlpha(float target, float duration)
    {
        StopCoroutine(alphaRoutine);
        alphaRoutine = StartCoroutine(DOAlpha(target, duration));
    }
}
