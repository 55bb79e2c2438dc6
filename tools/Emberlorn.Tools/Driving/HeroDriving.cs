using Emberlorn.Game.Combat;
using Emberlorn.Game.Data;
using Emberlorn.Game.Hero;
using Emberlorn.Game.Items;
using Emberlorn.Platform;
using Emberlorn.Platform.Physics;

namespace Emberlorn.Tools.Driving;

/// <summary>Equips the hero of a <see cref="TestGame"/>, gives him room, and hits him.</summary>
static class HeroDriving
{
    const float OutOfSight = 1000;

    extension(TestGame game)
    {
        public Fighter Hero => game.GameMgr.m_HeroController.Fighter;

        /// <summary>Before a battle: gives the worn sword these skills, from its first slot on, and no others.</summary>
        public void Learn(params int[] skills)
        {
            var sword = game.Data.GetSlotInfo(EquipSlot.Sword).Key;
            for (var slot = 1; slot <= SwordSkills.Slots; slot++)
                game.Run.Get<ItemDataMgr>().Change_Skill(sword, skills.ElementAtOrDefault(slot - 1), slot);
        }

        /// <summary>Takes the enemies off the field, without a kill, and stands the hero somewhere on it.</summary>
        public void ClearField(float heroX = 15)
        {
            foreach (var enemy in game.Enemies.ToList())
                (enemy.LocalX, enemy.Active) = (OutOfSight, false);
            game.Hero.Object.LocalX = heroX;
            game.Step();
        }

        /// <summary>Holds an attack volume of the other side against a fighter, for one physics step or for some seconds.</summary>
        public void Touch(Fighter fighter, string name, string tag = HitTag.Plain, float seconds = 0)
        {
            var blow = game.Scene.Create(name);
            (blow.Tag, blow.Position) = (tag, fighter.Object.Position);
            var side = fighter.Sheet.Team == Team.Hero ? Team.Enemy : Team.Hero;
            blow.Add(new Volume(Box.Around(Vector2.Zero, new(4))).AsAttack(side));
            game.Play(Math.Max(seconds, 2 * GameTime.RealDelta));
            blow.DestroyNow();
        }
    }
}
