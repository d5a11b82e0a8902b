/// <summary>The preferences store, by <see cref="PrefsKeys"/>.</summary>
public static class PrefsKeysExtensions
{
    /// <summary>
    /// The enum member's name is the stored key, so renaming a PrefsKeys member cuts players off
    /// from what they saved under the old name; reordering members is harmless.
    /// </summary>
    extension(Preferences preferences)
    {
        public bool Has(PrefsKeys key) => preferences.Has(key.ToString());

        public int GetInt(PrefsKeys key, int fallback = 0) => preferences.GetInt(key.ToString(), fallback);

        public string GetString(PrefsKeys key, string fallback = "") => preferences.GetString(key.ToString(), fallback);

        // Does not call Flush; a caller that wants one makes it itself.
        public void SetInt(PrefsKeys key, int value) => preferences.SetInt(key.ToString(), value);

        public void SetString(PrefsKeys key, string value) => preferences.SetString(key.ToString(), value);

        public void Delete(PrefsKeys key) => preferences.Delete(key.ToString());
    }
}
