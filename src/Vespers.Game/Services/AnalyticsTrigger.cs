using Vespers.Engine.Storage;
using Vespers.Game.Narrative;

namespace Vespers.Game.Services;

/// <summary>
/// A volume that notes the child's first moves through the school: out of the first room, into the office.
/// The bunker's volume of this kind is the museum's to handle.
/// </summary>
public sealed class AnalyticsTrigger : Behaviour
{
    /// <summary>What walking into the volume means.</summary>
    public enum AnalyticsTriggerType
    {
        EXIT_ROOM = 0,
        ENTER_BUNKER = 1,
        ENTER_SECRETARY = 2,
    }

    /// <summary>Settings key of a report made once per installation; the type's number follows it.</summary>
    public const string StoredKeyPrefix = "analytics_trigger_";

    /// <summary>The first-steps step of entering the secretary's office.</summary>
    public const int SecretaryStep = 1;

    public AnalyticsTriggerType type;

    public bool enableLogs;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player"))
            return;
        switch (type)
        {
            case AnalyticsTriggerType.EXIT_ROOM:
                string key = StoredKeyPrefix + (int)AnalyticsTriggerType.EXIT_ROOM;
                if (PlayerPrefs.HasKey(key))
                    return;
                PlayerPrefs.SetInt(key, 1);
                Log("Exit_First_Room");
                break;
            case AnalyticsTriggerType.ENTER_SECRETARY:
                TipsManager.instance?.OnCompleteFirstStep(SecretaryStep);
                break;
        }
    }

    private void Log(string line)
    {
        if (enableLogs)
            Debug.Log($"{name}: {line}");
    }
}
