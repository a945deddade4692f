namespace Pilko.Game;

/// <summary>The developer's panel and hot keys: cheats, a jump to any scene, and a look into the save.</summary>
public sealed partial class DebugPanel : Component
{
    /// <summary>An exit this near counts as the one that the hero is already at.</summary>
    const float AtExitWithin = 4;

    public static DebugPanel Instance = null!;

    public Widget panel = null!;
    public Label message = null!;
    public Toggle isInvulnerable = null!;
    public TextField sceneInput = null!;
    public TextField sceneListInput = null!;
    public Button sceneBtnNext = null!;
    public Button sceneBtnBack = null!;
    public string sceneListTxt = "";
    public string[] sceneList = [];
    public int currentSceneIndex;
    public int exitIndex;

    (string Action, string Caption, Action Perform)[] hotKeys = [];

    public static bool IsInvulnerable => Instance.Exists() && Instance.isInvulnerable.IsOn;

    public void OpenClose()
    {
        RefreshItems();
        refreshSwitches?.Invoke();
        panel.Visible = !panel.Visible;
        sceneInput.Text = Scenes.Current;
        message.Text = "";
    }

    public void OpenScene(string sceneName)
    {
        if (!Scenes.Has(sceneName))
        {
            Refuse($"There is no scene \"{sceneName}\".");
        }
        else if (sceneName != Scenes.Current)
        {
            InPlay(() => Room.LoadSceneDirectly(sceneInput.Text = sceneName));
        }
    }

    public void OnSceneListInputChange(string value)
    {
        if (value != sceneListTxt && value.Contains(','))
        {
            sceneList = value.Split(',', StringSplitOptions.TrimEntries);
            sceneBtnNext.Interactable = sceneBtnBack.Interactable = true;
            currentSceneIndex = -1;
            sceneListTxt = value;
        }
    }

    public void SceneListBtnAction(bool next)
    {
        currentSceneIndex = next
            ? (currentSceneIndex + 1) % sceneList.Length
            : (currentSceneIndex > 0 ? currentSceneIndex : sceneList.Length) - 1;
        OpenScene(sceneList[currentSceneIndex]);
    }

    public void HideCanvas() => Hud.TurnOnOffMainCanvas();

    public void Invulnerable(bool isOn) => isInvulnerable.IsOn = isOn;

    public void TakeHit() => Hero.Damage(Vector2.Zero, 1);

    public void ReceiveCrystals(int amount) => PilkoManager.Instance.CompleteHouseQuest(amount);

    public void SwitchBetweenPilkos() => PilkoManager.Instance.SwitchBetweenPilkos();

    public void RecoverPilkoLife() => PilkoManager.Instance.RecoverInShrine();

    public void CollectAllCrystals() => Stage.FindAll<CollectableCrystal>().ForEach(crystal => crystal.OnCollected());

    public void CollectAllSceneComboCoins() => Stage.FindAll<SceneComboCoin>().ForEach(coin => coin.Collect());

    public void CollectJail() => Stage.FindAll<Jail>().ForEach(cage => cage.OpenIt());

    public void KillAllEnemies()
    {
        foreach (var enemy in Stage.FindAll<BaseEnemy>().Where(each => each._damageType == BaseEnemy.DamageType.Simple))
        {
            var life = enemy.life;
            enemy.Damage(life);
            for (var hit = 0; hit < life; hit++)
            {
                PilkoManager.Instance.AddHit();
            }
        }
    }

    /// <summary>Puts the hero just inside the next exit that he is not at already.</summary>
    public void TeleportToExit()
    {
        var exits = Stage.FindAll<Exit>();
        for (var tries = 1; tries <= exits.Count; tries++)
        {
            exitIndex = exitIndex < exits.Count ? exitIndex : 0;
            var point = BaseSceneManager.PointInside(exits[exitIndex++]);
            if (tries == exits.Count || Vector2.Distance(Hero.Position, point) > AtExitWithin)
            {
                Hero.Position = point;
                return;
            }
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        foreach (var (action, _, perform) in hotKeys)
        {
            if (Controls.Pressed(action))
            {
                InPlay(perform);
            }
        }

        if (Controls.Pressed("Debug8"))
        {
            Invulnerable(!IsInvulnerable);
        }

        if (Controls.Pressed("Debug9"))
        {
            OpenClose();
        }
    }

    void InPlay(Action cheat)
    {
        if (Room.Exists() && !Room.sceneChanging && Hero.Exists())
        {
            message.Text = "";
            cheat();
        }
        else
        {
            Refuse("That needs the hero in a room.");
        }
    }

    void Refuse(string reason)
    {
        message.Text = reason;
        Log.Warn(reason);
    }
}
