namespace Vespers.Engine.Storage;

/// <summary>The kind of value a setting holds.</summary>
internal enum SettingKind
{
    Int,
    Float,
    String,
}
