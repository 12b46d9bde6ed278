/*
 * Throws out spent cases, lights the muzzle flash and kicks the weapon's look back. Cases are
 * spawned at once, while the flash and the recoil are routines spread over frames. The backward
 * recoil starts the forward one, which ends at _startPos, so that must hold the rest position
 * before the first recoil.
 */
namespace Varnok.Squad;

// What a shot looks like: cases, the muzzle flash and the recoil.
public sealed partial class WeaponController
{
    private const float FlashSeconds = 0.06f;

    /// <summary>
    /// The array needs two entries; equal ones, such as 1 and 1, give a fixed value.
    /// </summary>
    private static float Draw(float[] range) => Rng.Range(range[0], range[1]);

    private void Catridge()
    {
        foreach (var node in weaponSkinSettings!.catridgeCaseNodes)
            SpawnCatridge(node);
    }

    private void SpawnCatridge(Transform node)
    {
        if (model.GetCatridgeSkin is not { } template)
            return;

        var spent = template.Instantiate(node.Position, node.LocalRotation);
        spent.Transform.LocalScale = new Vector3(model.GetCatridgeCaseScale);
        var body = spent.Add(new RigidBody { Mass = model.GetCatridgeCaseMass, Drag = 0, AngularDrag = 0, UseGravity = true });
        // The sum is not normalized: a draw of 1 on each axis has length 1.73, so a force of 5
        // gives an impulse of about 8.7.
        var direction = Transform.Right * Draw(model.GetCatridgeCaseDirectionRight)
            + Transform.Up * Draw(model.GetCatridgeCaseDirectionUp)
            + Transform.Forward * Draw(model.GetCatridgeCaseDirectionForward);
        body.AddForceAtPosition(direction * model.GetCatridgeCaseForce, Transform.Position, ForceMode.Impulse);
        body.AddTorque(Transform.Up * Rng.Pick(model.GetCatridgeCaseTorque), ForceMode.Impulse);
        spent.Destroy(model.GetCatridgeCaseDestroyTime);
    }

    private void MuzzleFlashStatus(bool status)
    {
        // With no skin settings there are no flashes to switch, and the loop does nothing.
        foreach (var flash in weaponSkinSettings?.muzzleFlashes ?? [])
        {
            flash.SetActive(status);
            if (!status)
                continue;
            flash.Transform.LocalEulerAngles = new Vector3(0, 0, Rng.Range(0f, 360f));
            flash.Transform.LocalScale = new Vector3(Draw(model.GetMuzzleFlashScale));
        }
    }

    private IEnumerator<Wait> RoutineMuzzleFlash()
    {
        MuzzleFlashStatus(true);
        yield return Wait.Seconds(FlashSeconds);
        MuzzleFlashStatus(false);
    }

    private IEnumerator<Wait> RoutineWeaponRecoilBackAnimation(Transform look)
    {
        // Local space, so the kick follows the weapon whichever way it faces.
        var end = look.LocalPosition - Vector3.Forward * model.GetOffsetDistance;
        foreach (var point in Arc.Between(_startPos, end, model.GetOffsetTimeBackward))
        {
            look.LocalPosition = point;
            yield return Wait.Frame;
        }

        // Started only after the kick has ended, because the way back begins wherever the look
        // then stands.
        StartRoutine(RoutineWeaponRecoilForwardAnimation(look));
    }

    private IEnumerator<Wait> RoutineWeaponRecoilForwardAnimation(Transform look)
    {
        // The last point is _startPos itself, so the look ends exactly at rest and no error builds
        // up over many shots.
        foreach (var point in Arc.Between(look.LocalPosition, _startPos, model.GetOffsetTimeForward))
        {
            look.LocalPosition = point;
            yield return Wait.Frame;
        }
    }
}
