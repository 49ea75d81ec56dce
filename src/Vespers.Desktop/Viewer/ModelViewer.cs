/*
 * Shows one model at a time under the stand and lets the user browse its clips. Start shows the
 * first model and may play a requested clip; after that Update turns input into angles, distance
 * and calls to ShowModel, Select and PlayClip, and LateUpdate places the camera from the result.
 * ShowModel refills the clip list that Select and PlayClip index, so it has to run before them.
 */
using System.Text;
using Vespers.Engine.UI;
using AnimationPlayer = Vespers.Engine.Animation.Animation;

namespace Vespers.Desktop.Viewer;

/// <summary>
/// Orbits the camera around one character and plays its clips: drag or arrows to turn, wheel to zoom,
/// Up/Down to pick a clip, Enter to play it, PageUp/PageDown for another character.
/// </summary>
public sealed class ModelViewer : Behaviour
{
    private const float TurnSpeed = 90f;

    public Transform orbitCamera = null!;
    public Transform stand = null!;
    public Text listText = null!;
    public Text titleText = null!;
    public IReadOnlyList<string> models = [];
    public int modelIndex;
    public string? firstClip;

    private AnimationPlayer? animation;
    private readonly List<string> clips = [];
    private int clipIndex;
    private float yaw = 200f;
    private float pitch = 12f;
    private float distance = 3.2f;
    private float focusHeight = 0.8f;

    protected override void Start()
    {
        ShowModel(modelIndex);
        // ShowModel has just filled the clips, so the name can be looked up; no name or an unknown
        // one gives -1 and no clip is requested.
        int wanted = firstClip == null ? -1 : clips.IndexOf(firstClip);
        if (wanted >= 0)
            PlayClip(wanted);
    }

    protected override void Update()
    {
        if (Input.GetMouseButton(0))
        {
            yaw += Input.mouseDelta.X * 0.3f;
            // The limits stop short of 90 degrees, where the view would line up with the vertical
            // and leave LookAt no clear up direction.
            pitch = Mathf.Clamp(pitch + Input.mouseDelta.Y * 0.3f, -10f, 80f);
        }
        float turn = (Input.GetKey(KeyCode.RightArrow) ? 1f : 0f) - (Input.GetKey(KeyCode.LeftArrow) ? 1f : 0f);
        yaw += turn * TurnSpeed * Time.unscaledDeltaTime;
        distance = Mathf.Clamp(distance - Input.mouseScroll * 0.3f, 0.8f, 12f);

        if (Input.GetKeyDown(KeyCode.DownArrow))
            Select(clipIndex + 1);
        if (Input.GetKeyDown(KeyCode.UpArrow))
            Select(clipIndex - 1);
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space))
            PlayClip(clipIndex);
        if (Input.GetKeyDown(KeyCode.PageDown))
            ShowModel(modelIndex + 1);
        if (Input.GetKeyDown(KeyCode.PageUp))
            ShowModel(modelIndex - 1);
    }

    protected override void LateUpdate()
    {
        var focus = stand.position + new Vector3(0f, focusHeight, 0f);
        var direction = Vector3.Transform(Vector3.UnitZ, Quat.Euler(pitch, yaw, 0f));
        orbitCamera.position = focus - direction * distance;
        orbitCamera.LookAt(focus);
    }

    private void ShowModel(int index)
    {
        if (models.Count == 0)
            return;
        // Wraps both ways: with 7 models, 7 becomes 0 and -1 becomes (-1 + 7) % 7 = 6. The added
        // Count is needed because % keeps the sign of a negative index.
        modelIndex = (index % models.Count + models.Count) % models.Count;
        foreach (var child in stand.Children.ToArray())
            Destroy(child.gameObject);
        var model = Vespers.Game.Content.Characters.CharacterModels.All[models[modelIndex]](stand);
        animation = model.GetComponent<AnimationPlayer>();
        // The height is the highest part's origin in world space, not the top of its mesh, and
        // counts from y = 0, so the framing fits a stand at that level. A top of 1.6 aims at 0.88
        // from 3.52 away.
        float top = model.GetComponentsInChildren<Transform>().Max(t => t.position.Y);
        focusHeight = top * 0.55f;
        distance = Mathf.Clamp(top * 2.2f, 0.9f, 6f);
        clips.Clear();
        if (animation != null)
        {
            foreach (var state in animation.states)
                clips.Add(state.name);
        }
        clipIndex = 0;
        titleText.text = $"{models[modelIndex]}  ({modelIndex + 1}/{models.Count})";
        RefreshList();
    }

    private void Select(int index)
    {
        if (clips.Count == 0)
            return;
        clipIndex = (index % clips.Count + clips.Count) % clips.Count;
        RefreshList();
    }

    private void PlayClip(int index)
    {
        Select(index);
        if (animation != null && clips.Count > 0)
            animation.CrossFade(clips[clipIndex], 0.2f);
        // Select drew the list before the fade began; drawing it again lets the "(playing)" mark
        // include the clip just started.
        RefreshList();
    }

    private void RefreshList()
    {
        var text = new StringBuilder();
        for (int i = 0; i < clips.Count; i++)
        {
            bool playing = animation != null && animation.IsPlaying(clips[i]);
            text.Append(i == clipIndex ? "> " : "   ").Append(clips[i]).Append(playing ? "  (playing)" : string.Empty).Append('\n');
        }
        listText.text = text.ToString();
    }
}
