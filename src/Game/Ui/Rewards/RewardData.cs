using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>The prize of one showing of the <see cref="RewardPopup"/>.</summary>
public sealed class RewardData
{
    public RewardType type;
    public SecuredDouble value;
    public WorkerSkin? skin;
}
