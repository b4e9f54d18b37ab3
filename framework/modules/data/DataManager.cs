/*
 * Gives managers typed access to the preferences and ties reactive properties to keys. Types that
 * the preferences are not asked to hold directly are converted: a bool to an int, a date to the
 * text of its binary form, and other objects to JSON. Each Bind method reads the stored value
 * through its getter, and the private Bind then writes changes back through the matching setter.
 * Bindings live in LifetimeDisposables, which is emptied at disabling, so a subclass should bind
 * in ManagerInitialization, which runs at every enabling.
 */
using System.Text.Json;
using Quillon.Common.ManagersCore;
using R3;

namespace Quillon.Common.Modules.Data;

/// <summary>A manager that keeps its data in the preferences. What is missing or unreadable there gives the default.</summary>
public abstract class DataManager<T> : Manager<T> where T : DataManager<T>
{
    /// <summary>
    /// Passed as the default when a date is read, so a missing key and a stored text of -1 both
    /// give the caller's default.
    /// </summary>
    private const string NoDateTime = "-1";

    /// <summary>
    /// The serializer skips public fields unless told otherwise; without this option, data classes
    /// built from fields would lose their contents.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public void SaveData() => Preferences.Save();

    /// <summary>Deletes every preference of the application, not only this manager's.</summary>
    public void ResetData() => Preferences.DeleteAll();

    protected int GetIntFromPrefs(string prefKey, int noKeyValue) => Preferences.GetInt(prefKey, noKeyValue);

    protected float GetFloatFromPrefs(string prefKey, float noKeyValue) => Preferences.GetFloat(prefKey, noKeyValue);

    /// <summary>
    /// The default goes in as 1 or 0 and comes out by the same test, so a missing key gives back
    /// noKeyValue. A stored number other than 0 reads as true.
    /// </summary>
    protected bool GetBoolFromPrefs(string prefKey, bool noKeyValue) => Preferences.GetInt(prefKey, noKeyValue ? 1 : 0) != 0;

    protected string GetStringFromPrefs(string prefKey, string noKeyResult) => Preferences.GetString(prefKey, noKeyResult);

    protected DateTime GetDateTimeFromPrefs(string prefKey, DateTime noKeyValue)
    {
        var text = Preferences.GetString(prefKey, NoDateTime);
        try
        {
            // Text that is no number gives the default here; a number outside the range of dates
            // makes FromBinary throw, which the catch turns into the same default.
            return text != NoDateTime && long.TryParse(text, out var stored) ? DateTime.FromBinary(stored) : noKeyValue;
        }
        catch (ArgumentException)
        {
            return noKeyValue;
        }
    }

    protected TValue GetSerializedFromPrefs<TValue>(string prefKey, TValue noKeyResult)
    {
        // Checked first so that a key not yet written gives the default without the error logged
        // below.
        if (!Preferences.HasKey(prefKey))
            return noKeyResult;

        try
        {
            // The JSON text "null" parses without an exception but does not match the pattern, so
            // it too ends in the error and the default.
            if (JsonSerializer.Deserialize<TValue>(Preferences.GetString(prefKey), Json) is { } stored)
                return stored;
        }
        catch (JsonException)
        {
            // No better than a text that reads back as nothing.
        }

        Logger.Error($"[DataManager]: couldn't get correct data for serializable from key \"{prefKey}\"");
        return noKeyResult;
    }

    protected void SetIntToPrefs(string prefKey, int setValue) => Preferences.SetInt(prefKey, setValue);

    protected void SetFloatToPrefs(string prefKey, float setValue) => Preferences.SetFloat(prefKey, setValue);

    protected void SetBoolToPrefs(string prefKey, bool setValue) => Preferences.SetInt(prefKey, setValue ? 1 : 0);

    protected void SetStringToPrefs(string prefKey, string setValue) => Preferences.SetString(prefKey, setValue);

    /// <summary>
    /// The binary form keeps the kind of the date, UTC or local, along with its ticks. The default
    /// date, for instance, is stored as "0".
    /// </summary>
    protected void SetDateTimeToPrefs(string prefKey, DateTime setValue) =>
        Preferences.SetString(prefKey, $"{setValue.ToBinary()}");

    /// <summary>
    /// The parameter is an object, so the serializer writes the members of the runtime type; the
    /// type named when reading must fit them.
    /// </summary>
    protected void SetSerializableToPrefs(string prefKey, object? setValue) =>
        Preferences.SetString(prefKey, JsonSerializer.Serialize(setValue, Json));

    /// <summary>Loads a value, then writes it back at once and at every change, until the manager is disabled.</summary>
    protected void BindIntRP(ReactiveProperty<int> property, string prefKey, int noKeyValue = 0, bool saveOnChange = false) =>
        Bind(property, prefKey, GetIntFromPrefs(prefKey, noKeyValue), SetIntToPrefs, saveOnChange);

    /// <inheritdoc cref="BindIntRP"/>
    protected void BindFloatRP(
        ReactiveProperty<float> property, string prefKey, float noKeyValue = 0, bool saveOnChange = false) =>
        Bind(property, prefKey, GetFloatFromPrefs(prefKey, noKeyValue), SetFloatToPrefs, saveOnChange);

    /// <inheritdoc cref="BindIntRP"/>
    protected void BindBoolRP(
        ReactiveProperty<bool> property, string prefKey, bool noKeyValue = false, bool saveOnChange = false) =>
        Bind(property, prefKey, GetBoolFromPrefs(prefKey, noKeyValue), SetBoolToPrefs, saveOnChange);

    /// <inheritdoc cref="BindIntRP"/>
    protected void BindStringRP(
        ReactiveProperty<string> property, string prefKey, string noKeyValue = "", bool saveOnChange = false) =>
        Bind(property, prefKey, GetStringFromPrefs(prefKey, noKeyValue), SetStringToPrefs, saveOnChange);

    /// <inheritdoc cref="BindIntRP"/>
    protected void BindDateTimeRP(
        ReactiveProperty<DateTime> property, string prefKey, DateTime noKeyValue = default, bool saveOnChange = false) =>
        Bind(property, prefKey, GetDateTimeFromPrefs(prefKey, noKeyValue), SetDateTimeToPrefs, saveOnChange);

    private void Bind<TValue>(
        ReactiveProperty<TValue> property, string prefKey, TValue stored, Action<string, TValue> write, bool saveOnChange)
    {
        // Set before subscribing, since a subscription receives the current value at once. In the
        // other order, the property's old value would be written to the key first.
        property.Value = stored;
        property.Subscribe(value =>
        {
            write(prefKey, value);
            // Without the flag, a change is only set in the preferences, and Preferences.Save
            // waits for a call to SaveData.
            if (saveOnChange)
                SaveData();
        }).AddTo(LifetimeDisposables);
    }
}
