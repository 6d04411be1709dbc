namespace Quorvex.Content.Kit.Humanoids;

/// <summary>How a figure holds what is in its grip.</summary>
public enum WeaponHold
{
    None,
    Pistol,
    Rifle,

    /// <summary>Low, at the hip, in both hands.</summary>
    Heavy,

    Shoulder,

    /// <summary>Upright in the right hand.</summary>
    Club,
}

/// <summary>
/// The movements of a <see cref="Humanoid"/>, as layers on a pose: first the body (<see cref="Breathe"/>, <see cref="Stride"/>), then
/// the arms (<see cref="Carry"/>, <see cref="Aim"/>). A phase runs from 0 to 1.
/// </summary>
public static class HumanoidPoses
{
    extension(Pose pose)
    {
        public Pose Breathe(float phase)
        {
            var swell = Wave(phase);
            pose[Bone.Torso].Offset.Y += swell * 0.014f;
            pose[Bone.Head].Angles += new Vector3(-4 - Wave(phase + 0.15f) * 2, 0, 0);
            pose[Bone.LeftArm].Angles = new Vector3(0, 0, -10 - swell * 2);
            pose[Bone.RightArm].Angles = new Vector3(0, 0, 10 + swell * 2);
            pose[Bone.LeftLeg].Angles = new Vector3(0, -10, -4);
            pose[Bone.RightLeg].Angles = new Vector3(0, 10, 4);
            return pose;
        }

        /// <summary>Two steps. An effort of 0.6 walks and 1 runs.</summary>
        public Pose Stride(float phase, float effort = 1)
        {
            var (swing, lift) = (Wave(phase) * effort, Wave(phase + 0.25f) * effort);
            pose[Bone.Hips].Offset.Y += MathF.Abs(swing) * 0.1f * effort;
            pose[Bone.Hips].Angles += new Vector3(7 * effort * effort, 0, lift * 3);
            pose[Bone.Head].Angles += new Vector3(-9 * effort, 0, -lift * 3);
            pose[Bone.LeftLeg].Angles = new Vector3(swing * 52, 0, 0);
            pose[Bone.RightLeg].Angles = new Vector3(-swing * 52, 0, 0);
            pose[Bone.LeftLeg].Offset.Y = MathF.Max(0, -lift) * 0.1f;
            pose[Bone.RightLeg].Offset.Y = MathF.Max(0, lift) * 0.1f;
            pose[Bone.LeftArm].Angles = new Vector3(-swing * 58, 0, -14);
            pose[Bone.RightArm].Angles = new Vector3(swing * 58, 0, 14);
            return pose;
        }

        /// <summary>Holds the weapon at ease, swaying by up to 1.</summary>
        public Pose Carry(WeaponHold hold, float sway = 0) => hold switch
        {
            WeaponHold.None => pose,
            WeaponHold.Pistol => pose.Wield(new(0.4f, 0.2f, 0.28f + sway * 0.06f), new(12 - sway * 10, 0, 0)),
            WeaponHold.Club => pose.Wield(new(0.48f, 0.26f, 0.3f), new(-55 + sway * 12, 10, 0)),
            WeaponHold.Shoulder => pose.Wield(new(0.5f, 0.46f, 0.2f), new(-18 + sway * 3, 0, 0)),
            _ => pose.Wield(new(0.24f, 0.2f, 0.34f), new(4, -34 + sway * 7, 0), supportAt: 0.34f),
        };

        /// <summary>Points the weapon straight ahead, thrown back by a kick of up to 1.</summary>
        public Pose Aim(WeaponHold hold, float kick = 0)
        {
            var (back, rise) = (new Vector3(0, 0, -0.13f * kick), new Vector3(-pose[Bone.Hips].Angles.X - 7 * kick, 0, 0));
            pose[Bone.Torso].Angles.X -= 5 * kick;
            return hold switch
            {
                WeaponHold.None => pose,
                WeaponHold.Pistol => pose.Wield(new Vector3(0.14f, 0.36f, 0.5f) + back, rise, supportAt: 0),
                WeaponHold.Heavy => pose.Wield(new Vector3(0.26f, 0.14f, 0.28f) + back, rise, supportAt: 0.22f),
                WeaponHold.Shoulder => pose.Wield(new Vector3(0.5f, 0.46f, 0.24f) + back, rise),
                _ => pose.Wield(new Vector3(0.18f, 0.3f, 0.36f) + back, rise, supportAt: 0.2f),
            };
        }

        /// <summary>Winds the right arm up and brings it down, letting go at phase 0.5: a throw, a punch or a blow.</summary>
        public Pose Swing(float phase)
        {
            var wound = Clip.Stretch(phase, 0, 0.38f) - Clip.Stretch(phase, 0.38f, 0.52f);
            var struck = Clip.Stretch(phase, 0.38f, 0.52f) - Clip.Stretch(phase, 0.62f, 1);
            pose[Bone.Torso].Angles += new Vector3(-12 * wound + 20 * struck, 32 * wound - 28 * struck, 0);
            pose[Bone.Hips].Offset.Z += 0.18f * struck;
            pose[Bone.LeftArm].Angles = new Vector3(-60 * wound + 35 * struck, 0, -18);
            var hand =
                new Vector3(0.48f, 0.22f, 0.24f) + new Vector3(0.14f, 0.62f, -0.44f) * wound + new Vector3(-0.2f, 0.12f, 0.28f) * struck;
            return pose.Wield(hand, new(-50 - 80 * wound + 70 * struck, 0, 0));
        }

        public Pose Salute(float phase)
        {
            var raised = Clip.Stretch(phase, 0, 0.18f, Ease.OutBack);
            pose[Bone.Torso].Angles.X -= 7 * raised;
            pose[Bone.Head].Angles.X -= 12 * raised;
            pose[Bone.LeftArm].Angles = new Vector3(0, 0, -8);
            return pose.Stow().Reach(Bone.RightArm, Vector3.Lerp(new(0.46f, 0.04f, 0.1f), new(0.36f, 0.86f, 0.32f), raised));
        }

        /// <summary>Hops from foot to foot, punching the air.</summary>
        public Pose Dance(float phase)
        {
            var (side, hop) = (Wave(phase), MathF.Abs(Wave(phase)));
            pose[Bone.Hips].Offset += new Vector3(side * 0.1f, hop * 0.24f, 0);
            pose[Bone.Hips].Angles += new Vector3(-5, side * 20, -side * 7);
            pose[Bone.Head].Angles += new Vector3(-12, 0, side * 10);
            pose[Bone.LeftArm].Angles = new Vector3(-20, 0, -105 - side * 40);
            pose[Bone.RightArm].Angles = new Vector3(-20, 0, 105 - side * 40);
            pose[Bone.LeftLeg].Angles = new Vector3(-MathF.Max(0, side) * 45, 0, -10);
            pose[Bone.RightLeg].Angles = new Vector3(-MathF.Max(0, -side) * 45, 0, 10);
            return pose.Stow();
        }

        /// <summary>Falls on its back and stays there.</summary>
        public Pose Fall(float phase)
        {
            var down = Clip.Stretch(phase, 0, 0.8f, Ease.OutBounce);
            var flight = MathF.Sin(MathF.PI * Scalar.Clamp01(phase / 0.3f));
            pose[Bone.Hips].Offset += new Vector3(0, flight * 0.3f - down * 0.24f, -down * 0.3f);
            pose[Bone.Hips].Angles.X = -84 * down;
            pose[Bone.Head].Angles.Y = 25 * down;
            return pose.Flail(down);
        }

        /// <summary>Spreads arms and legs by up to 1, as when thrown or falling.</summary>
        public Pose Flail(float amount)
        {
            pose[Bone.LeftArm].Angles = new Vector3(-15, 0, -100) * amount;
            pose[Bone.RightArm].Angles = new Vector3(-15, 0, 80) * amount;
            pose[Bone.LeftLeg].Angles = new Vector3(-12, 0, -20) * amount;
            pose[Bone.RightLeg].Angles = new Vector3(6, 0, 16) * amount;
            return pose.Stow();
        }

        public Pose Daze(float phase)
        {
            pose[Bone.Torso].Angles += new Vector3(8 + Wave(phase) * 8, 0, Wave(phase + 0.25f) * 9);
            pose[Bone.Head].Angles += new Vector3(Wave(phase - 0.1f) * 12, 0, Wave(phase + 0.15f) * 14);
            return pose;
        }

        /// <summary>Hangs by both hands, as under a parachute.</summary>
        public Pose Dangle(float phase)
        {
            pose[Bone.LeftArm].Angles = new Vector3(0, 0, -145);
            pose[Bone.RightArm].Angles = new Vector3(0, 0, 145);
            pose[Bone.LeftLeg].Angles = new Vector3(Wave(phase) * 18, 0, -5);
            pose[Bone.RightLeg].Angles = new Vector3(-Wave(phase) * 18, 0, 5);
            return pose.Stow();
        }

        public Pose Sit()
        {
            pose[Bone.Hips].Offset.Y -= Humanoid.HipHeight - 0.12f;
            pose[Bone.LeftLeg].Angles = new Vector3(-85, -8, 0);
            pose[Bone.RightLeg].Angles = new Vector3(-85, 8, 0);
            return pose.Reach(Bone.LeftArm, new(-0.22f, 0.26f, 0.4f)).Reach(Bone.RightArm, new(0.22f, 0.26f, 0.4f)).Stow();
        }

        /// <summary>Slings the weapon across the back.</summary>
        public Pose Stow()
        {
            pose[Bone.Grip].Offset = new Vector3(0.16f, 0.08f, -0.32f);
            pose[Bone.Grip].Angles = new Vector3(-48, -90, 0);
            return pose;
        }

        /// <summary>
        /// Puts the grip somewhere, seen from the waist, with the right hand on it and the left that far along the barrel.
        /// </summary>
        public Pose Wield(Vector3 hand, Vector3 angles, float? supportAt = null)
        {
            (pose[Bone.Grip].Offset, pose[Bone.Grip].Angles) = (hand, angles);
            if (supportAt is { } distance)
                pose.Reach(Bone.LeftArm, hand + new Vector3(-0.06f, 0, distance).Rotated(Rotations.FromAngles(angles)));

            return pose.Reach(Bone.RightArm, hand);
        }

        /// <summary>Points an arm at a place seen from the waist, stretching it a little if it must.</summary>
        public Pose Reach(int arm, Vector3 hand)
        {
            var toHand = hand - Humanoid.Shoulder * new Vector3(arm == Bone.LeftArm ? -1 : 1, 1, 1);
            var way = toHand.Normalized();
            pose[arm].Angles = new Vector3(MathF.Atan2(-way.Z, -way.Y), 0, MathF.Asin(way.X)) * Scalar.ToDegrees;
            pose[arm].Scale.Y = Scalar.Clamp(toHand.Length() / Humanoid.ArmLength, 0.75f, 1.6f);
            return pose;
        }
    }

    /// <summary>One swing each way over a phase.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>A sharp jolt that dies away over a phase.</summary>
    public static float Kick(float phase) => phase < 0.15f ? phase / 0.15f : MathF.Pow((1 - phase) / 0.85f, 2);
}
