using Emberlorn.Game.Combat;
using Emberlorn.Game.Hero.Avatar;
using Emberlorn.Platform.Scenes;

namespace Emberlorn.Game.Hero;

/// <summary>The hero who shoots on the move. He has no chain, no finisher and no companions.</summary>
sealed class HeroController_Archer : HeroController_Origin
{
    protected override string AvatarTemplate => HeroAvatar.ArcherTemplate;
    protected override float DeadZone => 0;

    protected override Fighter Enlist(SceneObject avatar, FighterSheet sheet, IBattle battle) =>
        Fighter.AddTo(avatar, sheet with { RollsAtMovePace = true }, battle, fighter => new Bow(fighter));

    protected override void OnCreate() => Controls.Child(FriendButton.Name).Active = false;
}
