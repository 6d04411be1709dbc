/*
 * Init builds the pool and fills it in advance, so it must run before anything reads Pool, which
 * is null until then. Borrowing activates a sound's node; returning resets the sound and
 * deactivates the node.
 */
namespace Quorvex.Game.Services.Sounds;

/// <summary>Lends out the sound objects that play one-shots.</summary>
public sealed class SoundsPool
{
    private const int MaxPoolSize = 30;
    private const int DefaultPoolSize = 15;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;

    public Pool<GameSound> Pool { get; private set; } = null!;

    public void Init()
    {
        Pool = new Pool<GameSound>(Create, sound => sound.Node.SetActive(true), Return, sound => sound.Node.Destroy(), MaxPoolSize);
        Pool.Fill(DefaultPoolSize);
    }

    private static void Return(GameSound sound)
    {
        sound.Reset();
        sound.Node.SetActive(false);
    }

    private GameSound Create()
    {
        var sound = prefabsManager.LoadPrefab(Prefabs.AudioSourceObject)!.Instantiate<GameSound>(commonOptions.SoundsContainer);
        // The sound needs this link to return itself when it finishes.
        sound.Pool = this;
        return sound;
    }
}
