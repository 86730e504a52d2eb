/*
 * Checks the saved sound settings, music fades, timed loops and the refusal of sounds in
 * AudioManager. The tests move game time on through TestGame and judge by what comes out: the
 * settings, the samples that Mixer.Mix writes, or the callbacks handed to PlayAudio.
 */
namespace Tests;

public class AudioTests
{
    private const string SettingsFile = "GameData/audio.typ";

    private static AudioManager Audio => AudioManager.Instance;

    [Theory]
    [InlineData("True_False", true, false)]
    [InlineData("False_False", false, false)]
    [InlineData("True", false, true)]
    [InlineData("True_maybe", false, true)]
    public void The_saved_settings_outlast_restarts_and_damaged_ones_count_as_none(string saved, bool isMuted, bool vibrates)
    {
        using TempFolder data = new TempFolder().With(SettingsFile, saved);

        // The first run leaves SoundMute on and the second expects it off again, so that switch
        // does not outlast a restart while the other two do.
        for (int run = 0; run < 2; run++)
        {
            Isolated.Run(() =>
            {
                using TestGame game = Play.Game(1, data);
                Assert.Equal((isMuted, vibrates, false), (Audio.MusicMute, Audio.Shake, Audio.SoundMute));
                Audio.SoundMute = true;
            });
        }
    }

    [Fact]
    public void Music_changed_in_mid_fade_ends_up_alone_and_at_its_volume()
    {
        // The calm run plays only the last piece. The hasty one changes pieces every 0.3 s, inside
        // the 0.5 s given to PlayeMusic, and a piece left playing would add to its sum.
        float calm = Loudness(), hasty = Loudness("music_map", "hice", "music_map");

        Assert.True(calm > 0);
        Assert.Equal(calm, hasty, tolerance: calm / 100);

        static float Loudness(params string[] earlier) => Isolated.Run(() =>
        {
            using TestGame game = Play.Game(1);
            Audio.SoundMute = true;
            foreach (string piece in earlier.Append("guzhang"))
            {
                Audio.PlayeMusic(piece, 0.5f);
                game.Wait(0.3f);
            }

            game.Wait(2);
            var mix = new float[Mixer.SampleRate];
            Mixer.Mix(mix);
            return mix[(mix.Length / 2)..].Sum(Math.Abs);
        });
    }

    [Fact]
    public void A_loop_is_prolonged_instead_of_doubled_and_can_be_stopped_early() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1);
        List<string> ended = [];
        Audio.PlayAudio("hice", 1, ended.Add);
        Audio.PlayAudio("guzhang", float.MaxValue, ended.Add);
        game.Wait(0.6f);

        // Asked for again at 0.6 s, the loop now ends at about 1.6 s instead of 1 s. So at 1.2 s
        // only the stopped loop has reported, and a single later entry shows that no second loop
        // was started.
        Audio.PlayAudio("hice", 1, ended.Add);
        Audio.StopLoopAudio("guzhang");
        game.Wait(0.6f);
        Assert.Equal(["guzhang"], ended);
        game.Wait(2);
        Assert.Equal(["guzhang", "hice"], ended);
    });

    [Fact]
    public void A_sound_that_meets_a_busy_voice_is_dropped_and_says_so() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1);
        game.Wait(5);
        int dropped = 0;

        // The callback also comes for a sound that is refused, which is how the one drop among 21
        // starts is seen.
        for (int sound = 0; sound < 21; sound++, game.Step())
            Audio.PlayAudio("guzhang", callBack: _ => dropped++);

        Assert.Equal(1, dropped);
    });
}
