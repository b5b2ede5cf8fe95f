namespace Nimbrel;

/// <summary>Typed handles on single entries of the settings store, for code that needs no asset and no notice.</summary>
public static class PlayerPrefPersistent
{
    /// <summary>The key and the default are worked out anew on every access.</summary>
    public abstract class PersitstentValue<T>(Func<string> keySource, Func<T> defaultSource)
    {
        protected readonly Func<string> getKey = keySource;
        protected readonly Func<T> getDefaultValue = defaultSource;

        public T Value
        {
            get => GetValue();
            set => SetValue(value);
        }

        public abstract void SetValue(T value);

        public abstract T GetValue();
    }

    public sealed class Int(Func<string> key, Func<int> defaultValue) : PersitstentValue<int>(key, defaultValue)
    {
        public Int(string key, int defaultValue) : this(() => key, () => defaultValue) { }

        public Int(string key, Func<int> defaultValue) : this(() => key, defaultValue) { }

        public Int(Func<string> key, int defaultValue) : this(key, () => defaultValue) { }

        public override void SetValue(int value) => SettingsStore.SetInt(getKey(), value);

        public override int GetValue() => SettingsStore.GetInt(getKey(), getDefaultValue());
    }

    /// <summary>A stored value outside the bounds, or NaN, is damage: it is mended, and the player told.</summary>
    public sealed class Float(Func<string> key, Func<float> defaultValue, float min = float.MinValue, float max = float.MaxValue)
        : PersitstentValue<float>(key, defaultValue)
    {
        public Float(string key, float defaultValue, float min, float max) : this(() => key, () => defaultValue, min, max) { }

        public Float(string key, float defaultValue) : this(() => key, () => defaultValue) { }

        public Float(string key, Func<float> defaultValue) : this(() => key, defaultValue) { }

        public Float(Func<string> key, float defaultValue) : this(key, () => defaultValue) { }

        public override void SetValue(float value) => SettingsStore.SetFloat(getKey(), value);

        public override float GetValue() => SettingsStore.GetFloat(getKey(), getDefaultValue(), min, max);
    }

    public sealed class String(Func<string> key, Func<string> defaultValue) : PersitstentValue<string>(key, defaultValue)
    {
        public String(string key, string defaultValue) : this(() => key, () => defaultValue) { }

        public String(string key, Func<string> defaultValue) : this(() => key, defaultValue) { }

        public String(Func<string> key, string defaultValue) : this(key, () => defaultValue) { }

        public override void SetValue(string value) => SettingsStore.SetString(getKey(), value);

        public override string GetValue() => SettingsStore.GetString(getKey(), getDefaultValue());
    }

    public sealed class Boolean(Func<string> key, Func<bool> defaultValue) : PersitstentValue<bool>(key, defaultValue)
    {
        public Boolean(string key, bool defaultValue) : this(() => key, () => defaultValue) { }

        public Boolean(string key, Func<bool> defaultValue) : this(() => key, defaultValue) { }

        public Boolean(Func<string> key, bool defaultValue) : this(key, () => defaultValue) { }

        public override void SetValue(bool value) => SettingsStore.SetInt(getKey(), value ? 1 : 0);

        public override bool GetValue() => SettingsStore.GetInt(getKey(), getDefaultValue() ? 1 : 0) != 0;
    }
}
