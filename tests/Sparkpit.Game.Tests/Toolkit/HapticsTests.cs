/*
 * Checks which calls reach the vibration motor. The constructor replaces the platform's device
 * with a recording one and restarts the game, so each list of calls begins with Initialize. One
 * test goes through HapticManager, the other through a HapticResponse that listens to a small
 * notifier.
 */
using Sparkpit.Content.Sounds;

namespace Sparkpit.Game.Tests.Toolkit;

public sealed class HapticsTests : GameTest
{
    private readonly Motor _motor = new();

    public HapticsTests()
    {
        Host.Platform.Haptics = _motor;
        Restart();
    }

    [Fact]
    public void A_supported_device_follows_the_preference_and_an_unsupported_one_gets_nothing()
    {
        Assert.True(_motor.Enabled);
        SoundSetup.HapticsOn.value = false;
        // Both presets reach the motor although the preference is off: the preference is passed on
        // through Enabled, not by holding calls back. Only the unsupported device is spared the
        // call, and it stays disabled when the preference returns.
        HapticManager.Instance.PlayFlashHaptic(HapticTypes.HeavyImpact);
        HapticManager.Instance.PlayFlashHaptic(HapticTypes.None);
        _motor.IsSupported = false;
        SoundSetup.HapticsOn.value = true;
        HapticManager.Instance.PlayFlashHaptic(HapticTypes.Success);

        Assert.False(_motor.Enabled);
        Assert.Equal(["Initialize", "HeavyImpact", "None"], _motor.Calls);
    }

    [Theory]
    [InlineData(false, 6, "Initialize Pulse Pulse Pulse Pulse")]
    [InlineData(true, 60, "Initialize Pulse Pulse Pulse Pulse Stop")]
    public void A_response_pulses_no_faster_than_its_frequency(bool continuous, int framesBetweenNotices, string calls)
    {
        var notifier = Entity.Spawn("Drill").Add(new Notifier());
        notifier.Entity.Add(new HapticResponse
        {
            m_HapticNotifierMono = notifier,
            m_IsContinuousHaptic = continuous,
            m_HapticUpdateMode = HapticResponse.HapticUpdateMode.Transient,
        });
        Step();
        // Steps of 6 frames give ten notices, a step of 60 gives one. Both must end in four
        // pulses, so the pulses follow neither the number of notices nor the frames.
        for (var frame = 0; frame < 60; frame += framesBetweenNotices)
        {
            notifier.Begin();
            Step(framesBetweenNotices);
        }

        notifier.Stop();
        // A further second would expose pulses that go on after the stop.
        RunFor(1);
        Assert.Equal(calls, string.Join(' ', _motor.Calls));
    }

    /// <summary>
    /// An event can be raised only inside the class that declares it, hence Begin and Stop.
    /// </summary>
    private sealed class Notifier : Component, IHapticNotifier
    {
        public event Action? onBeginHaptic;

        public event Action? onStopHaptic;

        public void Begin() => onBeginHaptic?.Invoke();

        public void Stop() => onStopHaptic?.Invoke();
    }

    /// <summary>
    /// Writes down calls by name in order. Changes to IsSupported and Enabled are not listed, so
    /// tests read those directly.
    /// </summary>
    private sealed class Motor : IHapticsDevice
    {
        public List<string> Calls { get; } = [];

        public bool IsSupported { get; set; } = true;

        public bool Enabled { get; set; }

        public void Initialize() => Calls.Add("Initialize");

        public void Release() => Calls.Add("Release");

        public void PlayPreset(HapticPreset preset) => Calls.Add($"{preset}");

        public void PlayPulse(float amplitude, float frequency) => Calls.Add("Pulse");

        public void PlayConstant(float amplitude, float frequency, float seconds) => Calls.Add("Constant");

        public void Modulate(float level, float frequencyShift) => Calls.Add("Modulate");

        public void Stop() => Calls.Add("Stop");
    }
}
