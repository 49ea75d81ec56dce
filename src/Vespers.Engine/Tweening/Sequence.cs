namespace Vespers.Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as a single tween. A tween placed in a sequence is
/// the sequence's from then on: it no longer runs or can be controlled on its own.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> items = [];

    /// <summary>Where the last tween, callback or interval was placed; Join places the next one there too.</summary>
    private float lastPlacedAt;

    /// <summary>The timeline position last reached; -1 before the first, so callbacks at 0 fire.</summary>
    private float inner = -1f;
    private int renderedLoop;

    internal Sequence(TweenSystem system) : base(system, 0f) => ease = Ease.Linear;

    /// <summary>Places a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(duration, tween);

    /// <summary>Places a tween at the start, moving everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!Accepts(tween))
            return this;
        Shift(Span(tween));
        return Place(0f, tween);
    }

    /// <summary>Places a tween where the previous tween, callback or interval was placed.</summary>
    public Sequence Join(Tween tween) => Place(lastPlacedAt, tween);

    public Sequence Insert(float atPosition, Tween tween) => Place(MathF.Max(0f, atPosition), tween);

    public Sequence AppendInterval(float interval)
    {
        if (Editable())
        {
            lastPlacedAt = duration;
            duration += MathF.Max(0f, interval);
        }
        return this;
    }

    public Sequence PrependInterval(float interval)
    {
        if (Editable())
            Shift(MathF.Max(0f, interval));
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(duration, callback);

    public Sequence InsertCallback(float atPosition, Action callback)
    {
        if (!Editable())
            return this;
        atPosition = MathF.Max(0f, atPosition);
        items.Add(new SequenceItem(atPosition, null, callback, 0f));
        lastPlacedAt = atPosition;
        duration = MathF.Max(duration, atPosition);
        return this;
    }

    private Sequence Place(float at, Tween tween)
    {
        if (!Accepts(tween))
            return this;
        if (tween.loops < 0)
        {
            Debug.LogWarning("A tween that loops for ever cannot play inside a sequence; it plays once.");
            tween.loops = 1;
        }
        tween.parent = this;
        float span = Span(tween);
        items.Add(new SequenceItem(at, tween, null, span));
        lastPlacedAt = at;
        duration = MathF.Max(duration, at + span);
        return this;
    }

    private bool Editable()
    {
        if (!Configurable)
            Debug.LogWarning("A sequence cannot change once it has started, been nested or been killed.");
        return Configurable;
    }

    private bool Accepts(Tween tween)
    {
        if (!Editable())
            return false;
        if (tween != this && tween.Configurable && !Contains(tween, this))
            return true;
        Debug.LogWarning("Only a tween that has not started and has no sequence yet can be placed in a sequence.");
        return false;
    }

    private static bool Contains(Tween outer, Sequence inner)
        => outer is Sequence s && s.items.Exists(i => i.tween == inner || i.tween != null && Contains(i.tween, inner));

    private static float Span(Tween tween) => tween.delay + tween.duration * Math.Max(tween.loops, 1);

    private void Shift(float amount)
    {
        foreach (var item in items)
            item.at += amount;
        duration += amount;
        lastPlacedAt = 0f;
    }

    private protected override void Startup()
    {
    }

    private protected override void Render(int loop, float local)
    {
        bool yoyo = loopType == LoopType.Yoyo;
        if (loop > renderedLoop)
        {
            MoveTo(yoyo && (renderedLoop & 1) == 1 ? 0f : duration);
            if (killed)
                return;
            if (!yoyo)
                RewindItems();
        }
        renderedLoop = loop;
        float progress = duration > 0f ? local / duration : 1f;
        if (yoyo && (loop & 1) == 1)
            progress = 1f - progress;
        MoveTo(EaseAt(progress) * duration);
    }

    private protected override void Rewind()
    {
        RewindItems();
        renderedLoop = 0;
    }

    private protected override void OnKilled()
    {
        foreach (var item in items)
            item.tween?.MarkKilled();
    }

    /// <summary>Moves the timeline to <paramref name="target"/>: forwards in order, firing the callbacks passed; backwards in reverse order.</summary>
    private void MoveTo(float target)
    {
        if (target >= inner)
        {
            float from = inner;
            for (int i = 0; i < items.Count && !killed; i++)
            {
                var item = items[i];
                if (item.tween != null)
                    Advance(item, target);
                else if (from < item.at && item.at <= target)
                    Fire(item.callback);
            }
        }
        else
        {
            for (int i = items.Count - 1; i >= 0 && !killed; i--)
            {
                if (items[i].tween != null)
                    Advance(items[i], target);
            }
        }
        inner = target;
    }

    /// <summary>Takes every tween back to its start values, last placed first, so earlier ones have the last word.</summary>
    private void RewindItems()
    {
        for (int i = items.Count - 1; i >= 0 && !killed; i--)
        {
            if (items[i].tween != null)
                Advance(items[i], 0f);
        }
        inner = -1f;
    }

    private static void Advance(SequenceItem item, float target)
    {
        float local = target - item.at;
        if (local < 0f)
        {
            if (item.last <= 0f)
                return;
            local = 0f;
        }
        local = MathF.Min(local, item.span);
        if (local == item.last)
            return;
        item.last = local;
        var tween = item.tween!;
        if (!tween.killed && !tween.TargetGone)
            tween.Goto(local);
    }
}
