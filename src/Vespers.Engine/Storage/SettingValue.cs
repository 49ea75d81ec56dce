namespace Vespers.Engine.Storage;

/// <summary>
/// One stored setting. A float is kept as its bit pattern, so equality is exact
/// (0 and -0 differ, NaN equals itself) and setting the same value again changes nothing.
/// </summary>
internal readonly record struct SettingValue(SettingKind Kind, int Bits, string? Text)
{
    public int Int => Bits;

    public float Float => BitConverter.Int32BitsToSingle(Bits);

    public static SettingValue FromInt(int value) => new(SettingKind.Int, value, null);

    public static SettingValue FromFloat(float value) => new(SettingKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static SettingValue FromString(string value) => new(SettingKind.String, 0, value);
}
