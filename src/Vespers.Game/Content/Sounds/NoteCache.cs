using Vespers.Engine.Audio.Synthesis;

namespace Vespers.Game.Content.Sounds;

/// <summary>Notes a piece repeats, made once each (a note with the same pitch and touch sounds the same every time).</summary>
internal sealed class NoteCache : IDisposable
{
    private readonly Dictionary<(float, float), Signal> notes = [];

    public Signal Get(float pitch, float touch, Func<Signal> make)
    {
        if (!notes.TryGetValue((pitch, touch), out var note))
        {
            note = make();
            notes.Add((pitch, touch), note);
        }
        return note;
    }

    public void Dispose()
    {
        foreach (var note in notes.Values)
            note.Dispose();
        notes.Clear();
    }
}
