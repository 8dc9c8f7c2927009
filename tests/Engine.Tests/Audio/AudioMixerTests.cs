/*
 * Checks the mixer's volume groups, which are set in decibels through named parameters and read
 * back as linear gain. A group's level can be seen through GetFloat, FindGroup and GainOf, and the
 * tests hold these to the same value.
 */
namespace Engine.Tests.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// Gain is 10^(dB / 20), so -20 gives 0.1, but -80 and below are cut to silence. The formula
    /// alone would give 0.0001 at -80, which still differs from 0 at four decimals; -79.9 shows the
    /// cut does not start earlier.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-40f, 0.01f)]
    [InlineData(6.0206f, 2f)]
    [InlineData(-80f, 0f)]
    [InlineData(-79.9f, 0.000101f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void DecibelsMapToLinearGain(float decibels, float gain)
    {
        Assert.Equal(gain, AudioMixer.DecibelsToGain(decibels), 4);
    }

    [Theory]
    [InlineData("BGMVolume", "BGM")]
    [InlineData("SEVolume", "SE")]
    [InlineData("VoiceVolume", "Voice")]
    public void ExposedParametersSetTheirGroup(string parameter, string group)
    {
        var mixer = new AudioMixer();
        Assert.True(mixer.SetFloat(parameter, -12.5f));
        Assert.True(mixer.GetFloat(parameter, out var db));
        Assert.Equal(-12.5f, db);
        Assert.Equal(-12.5f, mixer.FindGroup(group)!.Decibels);
        Assert.Equal(AudioMixer.DecibelsToGain(-12.5f), mixer.GainOf(group));
        // Setting one group leaves another at 0 dB, a gain of 1.
        Assert.Equal(1f, mixer.GainOf(group == "SE" ? "Voice" : "SE"));
    }

    [Fact]
    public void LevelsAreClampedAndUnknownOrNaNParametersAreRefused()
    {
        var mixer = new AudioMixer();
        mixer.SetFloat("SEVolume", -500f);
        mixer.GetFloat("SEVolume", out var low);
        mixer.SetFloat("VoiceVolume", 99f);
        mixer.GetFloat("VoiceVolume", out var high);
        // Levels are held between -80 and 20 dB, and GetFloat returns the clamped value, not the
        // one passed in.
        Assert.Equal((-80f, 20f), (low, high));
        Assert.Equal(0f, mixer.GainOf("SE"));

        Assert.False(mixer.SetFloat("MasterVolume", 0f));
        Assert.False(mixer.GetFloat("MasterVolume", out _));
        // An unknown name returns false, but NaN throws: clamping cannot bring it into range.
        Assert.Throws<ArgumentOutOfRangeException>(() => mixer.SetFloat("SEVolume", float.NaN));
    }
}
