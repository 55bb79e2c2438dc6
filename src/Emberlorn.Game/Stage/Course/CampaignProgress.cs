using Emberlorn.Game.Data;

namespace Emberlorn.Game.Stage;

/// <summary>How a win moves the player along the campaign.</summary>
static class CampaignProgress
{
    extension(DataMgr data)
    {
        /// <summary>Whether a stage is both the one in play and the furthest that is open.</summary>
        public bool IsFrontier(int stage) => data.STAGE_CURRENT == stage && data.STAGE_RECORD == stage;

        /// <summary>Opens what lies after the stage just won, if it was the furthest at the highest difficulty.</summary>
        public void AdvanceCampaign()
        {
            data.KeepFinishedRecord();
            if (
                data.STAGE_ALL_CLEAR
                || data.STAGE_RECORD != data.STAGE_CURRENT
                || data.STAGE_DIFFICILT != data.CURRENT_STAGE_DIFFICILT
            )
                return;

            if (data.STAGE_RECORD < DataMgr.Last_Stage_Index)
                data.STAGE_RECORD++;
            else if (data.STAGE_DIFFICILT == DataMgr.DIFFICULTY_MAX)
                data.STAGE_ALL_CLEAR = true;
            else
            {
                data.CURRENT_STAGE_DIFFICILT = ++data.STAGE_DIFFICILT;
                data.STAGE_RECORD = DataMgr.First_Stage_Index;
            }
        }

        /// <summary>A finished campaign has its record at the last stage, whatever an older save says.</summary>
        public void KeepFinishedRecord()
        {
            if (data.STAGE_ALL_CLEAR)
                data.STAGE_RECORD = DataMgr.Last_Stage_Index;
        }
    }
}
