PRAGMA journal_mode = WAL;
-- A payment that was answered must survive a power cut.
PRAGMA synchronous = FULL;
PRAGMA foreign_keys = ON;
PRAGMA secure_delete = ON;

BEGIN IMMEDIATE;

-- Rows here outlive their accounts: devices remember ids, so one must never come back as somebody else's.
CREATE TABLE IF NOT EXISTS issued_ids (id INTEGER PRIMARY KEY);

CREATE TABLE IF NOT EXISTS accounts (
    id INTEGER PRIMARY KEY REFERENCES issued_ids,
    live_user_id TEXT NOT NULL,
    login TEXT NOT NULL UNIQUE, -- a lower-case e-mail address, or the digits of a phone number
    password_hash TEXT NOT NULL,
    gems INTEGER -- NULL until the first upload
);

CREATE TABLE IF NOT EXISTS sessions (
    token_digest TEXT PRIMARY KEY,
    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    expires_at INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS reset_codes (
    account_id INTEGER PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
    code_digest TEXT NOT NULL,
    expires_at INTEGER NOT NULL,
    tries_left INTEGER NOT NULL
);

-- An order starts as a pay link, is a reward once paid, and stays as history once claimed.
CREATE TABLE IF NOT EXISTS orders (
    id TEXT PRIMARY KEY,
    account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
    token_digest TEXT NOT NULL UNIQUE,
    expires_at INTEGER NOT NULL,
    channel TEXT NOT NULL,
    title TEXT NOT NULL,
    cents INTEGER NOT NULL,
    item_type INTEGER NOT NULL,
    item_count INTEGER NOT NULL,
    paid_at INTEGER,
    claimed INTEGER NOT NULL DEFAULT 0
);
CREATE INDEX IF NOT EXISTS orders_by_account ON orders (account_id);

-- The key of the claim that took an order, so that the same claim, sent again, is answered alike. Older orders have none.
CREATE TABLE IF NOT EXISTS claim_keys (
    order_id TEXT PRIMARY KEY REFERENCES orders ON DELETE CASCADE,
    claim_key TEXT NOT NULL
);

-- The game uploads its catalogue as "shop" and reads it as "Shop".
CREATE TABLE IF NOT EXISTS config (
    id INTEGER PRIMARY KEY,
    key TEXT NOT NULL UNIQUE COLLATE NOCASE,
    version INTEGER NOT NULL,
    value TEXT NOT NULL
);

COMMIT;
