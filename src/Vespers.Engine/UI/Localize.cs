using Vespers.Engine.Localization;

namespace Vespers.Engine.UI;

/// <summary>Keeps the text beside it showing the translation of a term, refreshed when the language changes.</summary>
public sealed class Localize : Behaviour
{
    private string termValue = string.Empty;
    private object[] parameters = [];

    public string term
    {
        get => termValue;
        set
        {
            termValue = value ?? string.Empty;
            Refresh();
        }
    }

    /// <summary>Sets the term and the values of its "{0}", "{1}"… placeholders.</summary>
    public void SetTerm(string newTerm, params object[] values)
    {
        parameters = values;
        term = newTerm;
    }

    public void Refresh()
    {
        if (!isAwake)
            return;
        var target = GetComponent<Text>();
        if (target != null)
            target.text = termValue.Length == 0 ? string.Empty : LocalizationManager.Format(termValue, parameters);
    }

    protected internal override void OnEnable()
    {
        GameHost.Require().Localization.LanguageChanged += Refresh;
        Refresh();
    }

    protected internal override void OnDisable()
    {
        if (GameHost.Current != null)
            GameHost.Current.Localization.LanguageChanged -= Refresh;
    }
}
