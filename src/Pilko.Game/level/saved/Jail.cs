/*
 * Takes stomps and dashes on a cage until its life runs out, then opens it, records the reward and
 * starts the rescue. SetJail puts it in its opened or closed state and, when closed, makes the
 * captive. CollideWithPilko turns a hit into Damage, which calls OpenIt when no life is left. The
 * enabled state of bars doubles as the mark of a closed cage, and both CollideWithPilko and OpenIt
 * do nothing without it.
 */
namespace Pilko.Game;

/// <summary>A cage with an animal in it. Breaking it pays the room's coin, and plays the rescue.</summary>
public sealed partial class Jail : Component, IInteractableObject
{
    const float Side = 1.5f;

    public int life;
    public string rescuredAnimalName = "";

    /// <summary>Its picture for each life left.</summary>
    public Sprite[] sprites = [];
    public Sprite openedJailSprite = null!;
    public SpriteView _renderer = null!;
    public bool _canBlink;
    public Color _color = Color.White;
    public int _amount;
    public float _duration;
    public float _interval;
    public Node breakParticles = null!;
    public Node? animal;

    /// <summary>The animal is safe, and the rescue is as good as over.</summary>
    public bool saved;

    Box bars = null!;

    [Template]
    static Node Build(Props props)
    {
        var node = new Node(nameof(Jail)) { Layer = Layers.Block };
        var open = Art.Sprite(nameof(Jail), "Open");
        // With a life of 3 this gives 1, 2, 3; the open picture goes before theirs in sprites, so
        // that sprites[life] fits from 0 to 3.
        var lives = Enumerable.Range(1, props.Get<int>(nameof(life)));
        var jail = node.Add(new Jail
        {
            bars = node.Add(Box.Standing(Side, Side)),
            _renderer = node.Show(nameof(Jail), Orders.Characters + 1),
            rescuredAnimalName = props.Get<ClipSet>(nameof(animal)).Name,
            openedJailSprite = open,
            sprites = [open, .. lives.Select(left => Art.Sprite(nameof(Jail), $"Life{left}"))],
            breakParticles = node.AddChild(new Node("Splinters") { LocalPosition = new(0, Side / 2), Active = false }),
        });
        jail.breakParticles.Add(new Emitter
        {
            Order = Orders.Effects,
            Burst = 28,
            Area = new(Side),
            Speed = (3, 8),
            Gravity = 20,
            Colors = props.Get<Color[]>("splinters"),
        });
        jail.AddSpeechBox();
        return node;
    }

    /// <summary>
    /// When not opened, life must be an index into sprites, and each such call adds another
    /// captive. Opening leaves animal as it was, which is null on a new jail.
    /// </summary>
    public void SetJail(bool opened)
    {
        saved = opened;
        bars.Enabled = !opened;
        _renderer.Sprite = opened ? openedJailSprite : sprites[life];
        if (!opened)
        {
            var captive = new Node(rescuredAnimalName);
            captive.Animate(rescuredAnimalName, Orders.Characters).Play("Caged");
            animal = Node.AddChild(captive);
        }
    }

    public void CollideWithPilko(StompState stompState)
    {
        if (!bars.Enabled)
        {
            return;
        }

        if (stompState == StompState.Stomp)
        {
            Hero.BrakeBoxJump();
            Damage(1);
        }
        else if (stompState == StompState.Dash && Save.activePilko != God.Pilkos.LeafPilko)
        {
            // All the life left goes at once: 3 - 3 is 0, and Damage opens the cage.
            Damage(life);
        }
    }

    public void OpenIt()
    {
        if (!bars.Enabled)
        {
            return;
        }

        // Off first, so that a second call returns at the guard and does not pay twice.
        bars.Enabled = false;
        breakParticles.Active = true;
        _renderer.Sprite = openedJailSprite;
        // Recorded before the cutscene starts, so the reward does not wait for the player to
        // dismiss the speech.
        Record();
        Hero.JailOpenned();
        SteamController.Instance.GetComboCoin();
        XboxController.Instance.GetComboCoin();
        Hud.SetJailQuest(hasCage: true, opened: true);
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/CageDestroy");
        Run(Rescue());
    }

    /// <summary>
    /// The amount must not exceed life, because sprites[life] would throw on a negative index
    /// before the check for opening.
    /// </summary>
    void Damage(int amount)
    {
        if (_canBlink)
        {
            Run(Flashes.Of(_renderer, _color, _amount, _duration, _interval));
        }

        life -= amount;
        _renderer.Sprite = sprites[life];
        if (life <= 0)
        {
            OpenIt();
        }
    }

    void Record()
    {
        RoomState.openedJail = true;
        RoomState.pilkoCoinStats = SavedLevelData.Done;
        Save.unlockedAnimals[rescuredAnimalName] = true;
        Save.UpdateSavedAnimals();
        animal?.Get<ClipPlayer>()?.Play("Cheer");
        Save.totalCoins++;
        Room.SaveSceneData(true);
    }
}
