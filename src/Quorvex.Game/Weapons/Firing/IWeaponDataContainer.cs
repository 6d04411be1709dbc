namespace Quorvex.Game.Weapons.Firing;

/// <summary>A weapon as its attachments see it.</summary>
public interface IWeaponDataContainer
{
    WeaponInfo Info { get; }

    int BulletsOnThisShot { get; set; }

    int MagazineVolume { get; set; }

    int BulletsLeft { get; set; }

    int CurrentWeaponLevel { get; }

    float ShootingInterval { get; set; }

    float ReloadTime { get; set; }

    float Damage { get; }

    /// <summary>How far it reaches where its carrier fights now, in world units from the carrier; 0 until that is known.</summary>
    float Reach { get; }

    SpawnBulletModel SpawnBulletModel { get; }

    SpawnBulletSignal SpawnBulletSignal { get; }

    CommonOptions CommonOptions { get; }

    WeaponAttachmentsSignals WeaponAttachmentsSignals { get; }

    ShowOverPlayerTextFxSignal ShowOverPlayerFxSignal { get; }

    WeaponReloadSignal SomeWeaponReloadSignal { get; }

    WeaponReloadedSignal SomeWeaponReloadedSignal { get; }

    /// <summary>The carrier's body, along which shots are aimed.</summary>
    Node RootForwardTransform { get; }

    List<ItemTrait> WeaponTraits { get; }

    /// <summary>The current shot is the free first half of a double shot.</summary>
    bool DoubleShotSetted { get; set; }
}
