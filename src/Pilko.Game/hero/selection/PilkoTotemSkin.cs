/*
 * Changes the hero to the totem's form, steps that form's skin and saves. Use leads to ChangeSkin,
 * which sets consumed from the skin now worn and plays the matching clip. After delayFx it calls
 * CheckIfNeedShowFX, which runs the unlock effect once for a guardian form and notes that in the
 * save. OnUpdate wakes the totem when the form is back in skin 0.
 */
namespace Pilko.Game;

/// <summary>A totem that holds one form's other skin. Each use steps that form to its next skin.</summary>
public sealed class PilkoTotemSkin : SkinTotem
{
    public God.Pilkos pilko;
    public float delayFx = 1;
    public bool consumed;

    protected override bool IsUsable => God._god.enableSkinTotem && Save.PilkoIsUnlocked(pilko);

    bool IsGuardianForm => pilko is not (God.Pilkos.BasePilko or God.Pilkos.EvilPilko);

    /// <summary>The save's note that this skin's portrait has been shown.</summary>
    ref bool Celebrated =>
        ref pilko == God.Pilkos.FirePilko ? ref Save.receivedFireSkin
        : ref pilko == God.Pilkos.LeafPilko ? ref Save.receivedLeafSkin
        : ref pilko == God.Pilkos.RockPilko ? ref Save.receivedRockSkin
        : ref Save.receivedEletricSkin;

    [Template]
    static Node Build() => Assemble(new PilkoTotemSkin(), nameof(PilkoTotemSkin));

    public void ChangeSkin()
    {
        if (Save.PilkoIsUnlocked(pilko))
        {
            Hud.FlashWithSound();
            PilkoManager.Instance.ChangePilko(pilko, ignoreIfSame: true);
            if (IsGuardianForm)
            {
                // The wardrobe reads this mark to decide whether skin 1 is unlocked.
                Skins.Received(Save, pilko, 1) = true;
            }

            // This call names no form, so the change of form has to come before it.
            PilkoManager.Instance.ChangePilkoSkin();
            consumed = Save.GetCurrentSkin(pilko) > 0;
            anim.Play(consumed ? "Consume" : "Active");
            After(delayFx, CheckIfNeedShowFX);
        }

        SaveLoadManager.Instance.SaveGame();
    }

    public void CheckIfNeedShowFX()
    {
        // The guardian test must come first: Celebrated falls through to the eletric flag for any
        // form that is not fire, leaf or rock.
        if (IsGuardianForm && !Celebrated)
        {
            Celebrated = true;
            PilkoManager.Instance.Run(PilkoManager.Instance.UnlockPilkoFX());
        }
    }

    protected override void Use() => ChangeSkin();

    protected override void OnStart()
    {
        if (IsGuardianForm)
        {
            anim.Clips = Art.Clips($"{pilko}Totem");
        }

        consumed = Save.GetCurrentSkin(pilko) > 0;
        // A disabled totem looks used up as well, though its consumed stays false.
        if (consumed || !God._god.enableSkinTotem)
        {
            anim.Play("Consume", from: 1);
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The skin can be changed away from the totem, so the save is asked again, but only once
        // the hero has stepped away.
        if (consumed && !isNearPilko && God._god.enableSkinTotem && Save.GetCurrentSkin(pilko) == 0)
        {
            consumed = false;
            anim.Play("Active");
        }
    }
}
