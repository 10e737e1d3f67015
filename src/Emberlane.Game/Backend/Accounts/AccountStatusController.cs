using Emberlane.Engine.Core;

namespace Emberlane.Game.Backend.Accounts;

// PENDING
public sealed class AccountStatusController : Component;
