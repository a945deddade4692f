/*
 * Publishes itself as Instance in OnCreate, before which Instance is null; its volume and music
 * methods have empty bodies.
 */
namespace Pilko.Game;

public class AudioManager : Component
{
    public static AudioManager Instance = null!;
    public float defaultVolume = 0.7f;
    public void SetMusicVolume(float volume) { }
    public void SetSFXVolume(float volume) { }
    public void PlayerMusic(string code) { }
    protected override void OnCreate() => Instance = this;
}
